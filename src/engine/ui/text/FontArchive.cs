using System.Reflection.PortableExecutable;

namespace Lumo.Engine.Ui;

/// <summary>Reads font files out of the typeface's package, which is embedded as it comes and never loaded as code.</summary>
static class FontArchive
{
    public static byte[] Read(string file)
    {
        using var package = new PEReader(typeof(FontArchive).Assembly.GetManifestResourceStream("typeface")!);
        var directory = package.PEHeaders.CorHeader!.ResourcesDirectory;

        // The package has a single resource, after its length: an index of names, offsets and sizes, then the files.
        var resource = package.GetSectionData(directory.RelativeVirtualAddress + sizeof(int));
        var indexLength = resource.GetReader().ReadInt32();
        using var index = new BinaryReader(new MemoryStream(resource.GetReader(sizeof(int), indexLength).ReadBytes(indexLength)));
        index.ReadInt32(); // the index's version
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (name.EndsWith(file, StringComparison.Ordinal))
            {
                return resource.GetReader(sizeof(int) + indexLength + offset, size).ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The typeface's package lacks a font.", file);
    }
}
