using Kx.Data;

namespace Kx.Network;

/// <summary>Loads and saves the request counters. They belong to an account, so the store's account folder must be set first.</summary>
public static class HttpDataMgr
{
    public static void load(LocalIOManager persist, out Dictionary<int, int> HttpDataNo)
    {
        HttpDataNo = [];
        HttpData_No? stored = persist.ReadFromLocalFileSystem(new HttpData_No(), DataObject.AES_ENCRYPT) as HttpData_No;
        foreach (HttpDataNoElement element in stored?.httpNo ?? [])
            HttpDataNo[element.act] = element.no;
    }

    public static void save(LocalIOManager persist, HttpDataNoElement[]? data)
    {
        if (data is not null)
            persist.WriteToLocalFileSystem(new HttpData_No { httpNo = data }, DataObject.AES_ENCRYPT);
    }
}
