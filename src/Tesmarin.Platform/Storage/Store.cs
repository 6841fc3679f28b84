namespace Tesmarin.Platform;

/// <summary>What the player has to be told about the store.</summary>
public enum StoreNotice
{
    /// <summary>A damaged file has been moved out of the way, under a name of its own.</summary>
    Damaged,

    /// <summary>A damaged file could not be moved, so it stays where it is and nothing can be written.</summary>
    DamagedKept,

    NotWritten,
}

/// <summary>The persistent key-value store. Whatever fails, the file holds either its old or its new content.</summary>
public sealed class Store : StoredValues
{
    public const string FileName = "store.json", BackupName = "store.backup.json";

    private const string DraftName = "store.draft.json";

    private readonly IDisk disk;
    private readonly IDebugLog log;
    private readonly Queue<string> damaged = [];
    private readonly Queue<StoreNotice> notices = [];
    private StoreNotice? fault;
    private bool setAside;

    /// <param name="makesSense">Whether well-formed values are also ones that the game can use.</param>
    public Store(IDisk disk, IDebugLog log, Func<StoredValues, bool> makesSense)
    {
        (this.disk, this.log) = (disk, log);
        if (TryLoad(FileName, makesSense))
            return;

        Changed = TryLoad(BackupName, makesSense);
        Flush();
    }

    /// <summary>The next thing that the player has not yet been told.</summary>
    public StoreNotice? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    /// <summary>Writes the values if they have changed. A write that fails is tried again at the next flush.</summary>
    public void Flush()
    {
        // Nothing is written while a damaged file is still in the way.
        if (Try(SetAsideDamaged, StoreNotice.DamagedKept) && (!Changed || Try(Write, StoreNotice.NotWritten)))
            (Changed, fault) = (false, null);
    }

    /// <summary>Tells the player of a failure once, however many flushes it lasts.</summary>
    private bool Try(Action step, StoreNotice failure)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            log.Write($"The store was not written: {error.Message}");
            if (fault != failure)
                notices.Enqueue(failure);
            fault = failure;
            return false;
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

    /// <summary>The player is told that the damaged files were set aside only once the last of them has been.</summary>
    private void SetAsideDamaged()
    {
        if (damaged.Count == 0)
            return;

        for (; damaged.TryPeek(out var name); damaged.Dequeue())
            setAside |= SetAside(name);
        if (setAside)
            notices.Enqueue(StoreNotice.Damaged);
    }

    /// <returns>Whether the file was there to be moved.</returns>
    private bool SetAside(string name)
    {
        if (!disk.Exists(name))
            return false;

        var names = Enumerable.Range(1, int.MaxValue).Select(number => $"store.damaged-{number}.json");
        disk.Move(name, names.First(free => !disk.Exists(free)));
        return true;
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
