using Driftwood.Engine.Storage;

namespace Driftwood.Engine.Tests.Storage;

/// <summary>Real files that refuse writes or moves aside on demand, as a full or read-only disk would even for root.</summary>
internal sealed class FaultyFiles : StoreFiles
{
    public bool RefuseWrites { get; set; }

    public bool RefuseMovesAside { get; set; }

    /// <summary>Every temporary file a write created, in order.</summary>
    public List<string> Written { get; } = [];

    public override void WriteNew(string path, byte[] bytes)
    {
        Written.Add(path);
        if (RefuseWrites)
            throw new IOException("No space left on device");
        base.WriteNew(path, bytes);
    }

    // A move aside never overwrites; the rename of a finished write always does.
    public override void Move(string source, string destination, bool overwrite)
    {
        if (RefuseMovesAside && !overwrite)
            throw new IOException("Read-only file system");
        base.Move(source, destination, overwrite);
    }
}
