/*
 * Checks that the store keeps its values through failed writes and damaged files. Most tests run
 * on a disk in memory that counts changes and can be told which of them fail; one uses a real
 * folder. The usual course is to open a store, set values, flush, and then open a second store on
 * the same disk to see what a restart would find. Notices are handed out once, so the order in
 * which they are taken matters.
 */
using System.Text;

namespace Tesmarin.Tests.Platform;

public sealed class StoreTests
{
    private static readonly TextLog Quiet = new(TextWriter.Null);

    /// <summary>
    /// None of these is one complete JSON object with distinct keys and finite numbers: some have
    /// the wrong type or are cut short, and others have a trailing character, a repeated key or a
    /// number too large for a double.
    /// </summary>
    private static readonly string[] DamagedTexts =
    [
        "", "null", "[1]", "{\"a\":", "{\"a\":\"1\"}", "{\"a\":{}}", "{\"a\":1}x", "{\"a\":1,\"a\":2}", "{\"a\":1e999}",
        "\0\0\0\0",
    ];

    /// <summary>
    /// The byte 0xff cannot occur in valid UTF-8, so this case is put together from bytes instead
    /// of being encoded from a string.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles => new(DamagedTexts
        .Select(Encoding.UTF8.GetBytes)
        .Append([(byte)'{', (byte)'"', 0xff, (byte)'"', (byte)':', (byte)'1', (byte)'}']));

    [Fact]
    public void Values_come_back_from_a_real_folder_in_the_order_first_written_with_the_last_file_as_backup()
    {
        var folder = Path.Combine(Directory.CreateTempSubdirectory().FullName, "not yet made");
        var store = Open(new DataFolder(folder));
        store.SetFloat("Музыка", .1f);
        store.SetInt("Деньги", int.MaxValue);
        store.Flush();
        store.SetFloat("Музыка", .7f);
        store.Flush();

        var reopened = Open(new DataFolder(folder));
        Assert.Equal(
            (.7f, int.MaxValue, 0), (reopened.GetFloat("Музыка"), reopened.GetInt("Деньги"), reopened.GetInt("missing")));
        // The second flush turned the first file into the backup, so the backup still says 0.1
        // while the reopened store gives .7. The float is written as 0.1, without the extra digits
        // it would show as a double.
        Assert.Equal(
            "{\n  \"Музыка\": 0.1,\n  \"Деньги\": 2147483647\n}", File.ReadAllText(Path.Combine(folder, Store.BackupName)));
        Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
    }

    [Fact]
    public void A_flush_with_nothing_new_touches_nothing()
    {
        // The disk holds .1 as a double, which differs from .1f once that is widened. Setting the
        // float again must still not count as a change.
        var disk = MemoryDisk.Holding(new() { ["whole"] = 3, ["real"] = .1 });
        var store = Open(disk);
        store.SetInt("whole", 3);
        store.SetFloat("real", .1f);
        store.Flush();
        Assert.Equal(0, disk.Changes);
    }

    /// <summary>A first flush writes the draft, moves it into place and syncs; a later one replaces the file instead.</summary>
    [Theory]
    [InlineData(true, 1, 1), InlineData(true, 2, 1), InlineData(true, 3, 2)]
    [InlineData(false, 1, 0), InlineData(false, 2, 0), InlineData(false, 3, 2)]
    public void Whichever_operation_fails_the_file_is_old_or_new_and_the_next_flush_mends_it(bool held, int failing, int onDisk)
    {
        var disk = held ? MemoryDisk.Holding(new() { ["a"] = 1 }) : new MemoryDisk();
        var store = Open(disk);
        // Changes are numbered across flushes, so the failure strikes once and the second flush
        // gets through.
        disk.Fails = change => change == failing;
        store.SetInt("a", 2);
        store.Flush();
        // When the third operation fails, the new file is already in place: a restart reads 2, yet
        // the flush is still reported as not written.
        Assert.Equal((onDisk, StoreNotice.NotWritten), (Open(disk).GetInt("a"), store.TakeNotice()));

        store.Flush();
        Assert.Equal((2, null), (Open(disk).GetInt("a"), store.TakeNotice()));
    }

    [Theory, MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_with_its_bytes_and_the_backup_is_used(byte[] damaged)
    {
        var disk = new MemoryDisk();
        (disk.Files[Store.FileName], disk.Files[Store.BackupName]) = (damaged, """{"a":7}"""u8.ToArray());
        // The first free name is already taken, so the damaged file must go to number 2 and leave
        // this one alone.
        disk.Files["store.damaged-1.json"] = [1];
        var store = Open(disk);
        Assert.Equal((7, StoreNotice.Damaged), (store.GetInt("a"), store.TakeNotice()));
        // No flush has been asked for, so the backup's value was stored again while the store was
        // being opened.
        Assert.Equal(7, disk.Stored["a"]);
        Assert.Equal([[1], damaged], [disk.Files["store.damaged-1.json"], disk.Files["store.damaged-2.json"]]);
    }

    /// <summary>The file moves aside; the backup cannot be moved at the second change, nor at the next flush's.</summary>
    [Fact]
    public void Damaged_files_are_never_written_over_and_are_said_to_be_set_aside_only_once_all_have_been()
    {
        var disk = new MemoryDisk { Files = { [Store.FileName] = [1], [Store.BackupName] = [2] } };
        disk.Fails = change => change is 2 or 3;
        var store = Open(disk);
        store.SetInt("a", 1);
        store.Flush();
        // One file could not be moved, so the notice says that damage was kept. The value set
        // above is not on the disk either, because writing has to wait until both files are out of
        // the way.
        Assert.Equal([StoreNotice.DamagedKept], Told(store));
        Assert.Equal([Store.BackupName, "store.damaged-1.json"], disk.Files.Keys.Order());
        Assert.Equal([2], disk.Files[Store.BackupName]);

        // This flush makes the fourth change, which is allowed: the backup is moved aside first
        // and then the new value is written.
        store.Flush();
        Assert.Equal([StoreNotice.Damaged], Told(store));
        Assert.Equal(["a"], disk.Stored.Keys);
        Assert.Equal([[1], [2]], [disk.Files["store.damaged-1.json"], disk.Files["store.damaged-2.json"]]);
    }

    /// <summary>
    /// Takes notices until none is left, so an unexpected extra one makes the comparison fail.
    /// </summary>
    private static List<StoreNotice> Told(Store store)
    {
        List<StoreNotice> told = [];
        while (store.TakeNotice() is { } notice)
            told.Add(notice);
        return told;
    }

    /// <summary>
    /// The last argument accepts whatever it is given, so it does not decide any result here.
    /// </summary>
    private static Store Open(IDisk disk) => new(disk, Quiet, _ => true);
}
