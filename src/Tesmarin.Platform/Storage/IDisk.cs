namespace Tesmarin.Platform;

/// <summary>
/// The files of the data folder, by name. Any operation may fail with an <see cref="IOException"/> or for lack of rights.
/// </summary>
public interface IDisk
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Writes a file and does not return until it has reached the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file to a name that is not taken.</summary>
    void Move(string name, string newName);

    /// <summary>Puts a file in the place of another in one step, and keeps that other as the backup.</summary>
    void Replace(string name, string target, string backup);

    /// <summary>Does not return until the renamings have reached the disk.</summary>
    void SyncFolder();
}
