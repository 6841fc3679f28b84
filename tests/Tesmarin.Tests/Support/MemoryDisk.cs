using System.Text.Json;

namespace Tesmarin.Tests.Support;

/// <summary>A data folder in memory, whose operations can be made to fail.</summary>
internal sealed class MemoryDisk : IDisk
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>How many operations have tried to change something.</summary>
    public int Changes { get; private set; }

    /// <summary>Given the number of a change, counted from 1, says whether it fails.</summary>
    public Func<int, bool> Fails { get; set; } = _ => false;

    /// <summary>Refuses every change, as a read-only folder does to a user without the right to write in it.</summary>
    public bool ReadOnly { get; set; }

    public Dictionary<string, double> Stored => JsonSerializer.Deserialize<Dictionary<string, double>>(Files[Store.FileName])!;

    public static MemoryDisk Holding(Dictionary<string, double> values) =>
        new() { Files = { [Store.FileName] = JsonSerializer.SerializeToUtf8Bytes(values) } };

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name) => Files[name];

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        // A write that fails leaves a torn file behind.
        Files[name] = bytes[..(bytes.Length / 2)].ToArray();
        Change();
        Files[name] = bytes.ToArray();
    }

    public void Move(string name, string newName)
    {
        Change();
        Files.Add(newName, Files[name]);
        Files.Remove(name);
    }

    public void Replace(string name, string target, string backup)
    {
        Change();
        (Files[backup], Files[target]) = (Files[target], Files[name]);
        Files.Remove(name);
    }

    public void SyncFolder() => Change();

    private void Change()
    {
        Changes++;
        if (ReadOnly)
            throw new UnauthorizedAccessException("Access to the path is denied.");
        if (Fails(Changes))
            throw new IOException("No space left on device.");
    }
}
