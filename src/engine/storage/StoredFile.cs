namespace Lumo.Engine.Storage;

/// <summary>A file that is replaced again and again, with the names that replacing it takes worked out once.</summary>
sealed class StoredFile(string path)
{
    public string Path { get; } = path;

    public string Temporary { get; } = path + ".tmp";

    public string Folder { get; } = System.IO.Path.GetDirectoryName(path)!;
}
