namespace Tesmarin.Platform;

/// <summary>What the player has to be told about the store.</summary>
public enum StoreNotice { Damaged, NotWritten }

/// <summary>The persistent key-value store. Whatever fails, the file holds either its old or its new content.</summary>
public sealed class Store : StoredValues
{
    public const string FileName = "store.json", BackupName = "store.backup.json";

    private const string DraftName = "store.draft.json";

    private readonly IDisk disk;
    private readonly IDebugLog log;
    private readonly Queue<string> damaged = [];
    private readonly Queue<StoreNotice> notices = [];
    private bool failing;

    /// <param name="makesSense">Whether well-formed values are also ones that the game can use.</param>
    public Store(IDisk disk, IDebugLog log, Func<StoredValues, bool> makesSense)
    {
        (this.disk, this.log) = (disk, log);
        if (TryLoad(FileName, makesSense))
            return;

        Changed = TryLoad(BackupName, makesSense);
        if (damaged.Count > 0)
            notices.Enqueue(StoreNotice.Damaged);
        Flush();
    }

    /// <summary>The next thing that the player has not yet been told.</summary>
    public StoreNotice? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    /// <summary>Writes the values if they have changed. A write that fails is tried again at the next flush.</summary>
    public void Flush()
    {
        try
        {
            // Nothing is written while a damaged file is still in the way.
            for (; damaged.TryPeek(out var name); damaged.Dequeue())
                SetAside(name);
            if (Changed)
                Write();
            (Changed, failing) = (false, false);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            log.Write($"The store was not written: {error.Message}");
            if (!failing)
                notices.Enqueue(StoreNotice.NotWritten);
            failing = true;
        }
    }

    private static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    private bool TryLoad(string name, Func<StoredValues, bool> makesSense)
    {
        if (!disk.Exists(name))
            return false;

        try
        {
            if (TryParse(disk.Read(name)) && makesSense(this))
                return true;
            log.Write($"{name} is damaged.");
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            log.Write($"{name} cannot be read: {error.Message}");
        }

        Clear();
        damaged.Enqueue(name);
        return false;
    }

    private void SetAside(string name)
    {
        var names = Enumerable.Range(1, int.MaxValue).Select(number => $"store.damaged-{number}.json");
        if (disk.Exists(name))
            disk.Move(name, names.First(free => !disk.Exists(free)));
    }

    private void Write()
    {
        disk.Write(DraftName, ToJson());
        if (disk.Exists(FileName))
            disk.Replace(DraftName, FileName, BackupName);
        else
            disk.Move(DraftName, FileName);
        disk.SyncFolder();
    }
}
