namespace Driftwood.Engine.Storage;

/// <summary>The writes and renames of a preference store: the operations a real disk can refuse.</summary>
/// <remarks>Tests hand a store a subclass that refuses them, since file modes do not stop root.</remarks>
internal class StoreFiles
{
    public static readonly StoreFiles Real = new();

    /// <summary>Creates <paramref name="path"/>, which must not exist yet, and writes <paramref name="bytes"/> through to the disk.</summary>
    public virtual void WriteNew(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        // On disk before the rename, or a crash could leave the renamed file empty.
        stream.Flush(flushToDisk: true);
    }

    public virtual void Move(string source, string destination, bool overwrite) => File.Move(source, destination, overwrite);
}
