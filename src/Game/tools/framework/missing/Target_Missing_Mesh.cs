/*
 * Pairs a mesh asset's file with its name.
 */
namespace Kx.Missing;

public sealed class Target_Missing_Mesh(string file, string name)
{
    public string mesh_asset_file = file;
    public string mesh_asset_name = name;
}
