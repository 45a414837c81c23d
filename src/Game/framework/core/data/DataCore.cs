using System.Reflection;

namespace Kx.Data;

/// <summary>Makes one instance of each model class of this namespace and hands them out by type.</summary>
public sealed class DataCore
{
    /// <summary>Set by the worker thread, read by the main one.</summary>
    public volatile bool DataReady;

    private readonly Dictionary<Type, IModelNetwork?> modelNet;

    private DataCore()
    {
        IIModelNetwork = iocContainer.ScanForAnnotatedClasses("Kx.Data")
            .FindAll(model => model.GetCustomAttribute<ModleAttribute>()?.type == DataSource.FromNetwork);
        modelNet = IIModelNetwork.ToDictionary(model => model, model => Activator.CreateInstance(model) as IModelNetwork);
        ioMgr = LocalIOManager.getInstance(DeviceInfo.PersistRootPath);
    }

    public static DataCore Instance => Singleton<DataCore>.Instance;

    public IReadOnlyList<Type> IIModelNetwork { get; }
    public LocalIOManager ioMgr { get; }
    private ABVersion _abVer = new();

    public ABVersion abVer => _abVer;

    public void CreateABVersion() => _abVer = new();

    public T? getNetworkProxy<T>() where T : IModelNetwork => modelNet.GetValueOrDefault(typeof(T)) as T;

    /// <summary>No model is registered by its configuration source.</summary>
    public T? getConfigProxy<T>(DataSource ds) where T : class => null;
}
