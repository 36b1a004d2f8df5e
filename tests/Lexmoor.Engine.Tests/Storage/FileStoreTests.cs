/*
 * Checks that FileStore keeps saved data whole through failed operations, damaged files and a
 * background writer. Most tests run on a MemoryFileSystem, which counts operations and can be told
 * which of them fail; the writer tests use a WatchedDisk to stop the writer in the middle of a
 * write. A second FileStore on the same disk stands for a restart, since it sees just what reached
 * the disk. Contents end in a full stop where a test must tell whole files from damaged ones.
 */
using System.Text;

namespace Lexmoor.Engine.Tests;

public class FileStoreTests
{
    const string Name = "save.dat";

    /// <summary>
    /// The reader returns null for bytes without a final full stop, which tells the store that the
    /// file is damaged and makes it turn to the backup.
    /// </summary>
    static string? Load(FileStore files) => files.Load(Name, bytes => bytes is [.., (byte)'.'] ? Text(bytes) : null);

    static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Whichever_operation_fails_the_file_is_wholly_old_or_wholly_new(bool withBackup, bool diskStaysDead)
    {
        bool Put(FileStore files, ReadOnlySpan<byte> bytes) => withBackup ? files.Save(Name, bytes) : files.Write(Name, bytes);

        bool written = false;
        int n = 0;
        // Each pass starts on a fresh disk and moves the fault one operation further, until a
        // write reports success. This visits the points of failure without the test knowing how
        // many operations a write takes.
        while (!written)
        {
            var disk = new MemoryFileSystem();
            var files = new FileStore(disk);
            // Two earlier versions are written so that, with backups, one already exists when the
            // write under test begins.
            Put(files, "older."u8);
            Put(files, "old."u8);
            // Operations counts what has been done so far, so with n = 1 the very next operation
            // fails, with n = 2 the one after it.
            int failing = disk.Operations + ++n;
            disk.Fails = operation => diskStaysDead ? operation >= failing : operation == failing;

            written = Put(files, "new."u8);

            disk.Fails = null;
            var restarted = new FileStore(disk);
            Assert.True(restarted.Exists(Name));
            // The returned value must be truthful as well: true promises the new content after a
            // restart, false the old one.
            Assert.Equal(written ? "new." : "old.", withBackup ? Load(restarted) : restarted.ReadText(Name));
        }

        // The loop must have met at least two failing writes; otherwise faults would not be
        // reaching the write and the test would prove little.
        Assert.True(n > 2);
    }

    [Fact]
    public void A_damaged_file_gives_way_to_the_last_good_one_and_is_kept()
    {
        var disk = new MemoryFileSystem();
        var files = new FileStore(disk);
        files.Save(Name, "good."u8);
        files.Save(Name, "newer."u8);

        foreach (string damage in (string[])["torn", "scrambled"])
        {
            files.WriteText(Name, damage);
            Assert.Equal("good.", Load(files));
            // The damaged file has been set aside by now, so this save must leave "good." as the
            // backup, which the next pass expects again.
            files.Save(Name, "newer."u8);
        }

        Assert.Equal("torn", files.ReadText(Name + ".damaged-1"));
        Assert.Equal("scrambled", files.ReadText(Name + ".damaged-2"));
    }

    /// <summary>
    /// The fault hits the first operation of the load for sound content and the second for torn
    /// content, so one file goes unread and the other is found damaged but stays in place.
    /// </summary>
    [Theory]
    [InlineData("sound.", 1)]
    [InlineData("torn", 2)]
    public void A_file_that_could_not_be_read_or_set_aside_is_not_lost_to_later_saves(string content, int failingOperation)
    {
        var disk = new MemoryFileSystem();
        var files = new FileStore(disk);
        files.WriteText(Name, content);
        int failing = disk.Operations + failingOperation;
        disk.Fails = operation => operation == failing;

        Assert.Null(Load(files));
        files.Save(Name, "one."u8);
        // One save could still leave the old content as the backup; a second would push it out
        // unless the store had put it elsewhere. The check accepts any name.
        files.Save(Name, "two."u8);

        Assert.Contains(content, disk.Names.Select(files.ReadText));
    }

    [Fact]
    public void A_deleted_file_does_not_come_back_from_its_backup()
    {
        var files = new FileStore(new MemoryFileSystem());
        files.Save(Name, "one."u8);
        // The second save makes "one." the backup, so a Delete that removed just the main file
        // would let Load bring it back.
        files.Save(Name, "two."u8);

        files.Delete(Name);

        Assert.False(files.Exists(Name));
        Assert.Null(Load(files));
    }

    /// <summary>
    /// Backslashes and drive letters are refused on every platform, not just on Windows. A refusal
    /// is a false result, not an exception.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("inner/../../outside")]
    [InlineData("/outside")]
    [InlineData("..\\outside")]
    [InlineData("C:outside")]
    [InlineData("")]
    public void A_name_that_leads_out_of_the_folder_is_refused(string name)
    {
        var disk = new MemoryFileSystem();

        Assert.False(new FileStore(disk).WriteText(name, "text"));
        Assert.Empty(disk.Names);
    }

    [Fact]
    public void On_disk_a_write_leaves_one_file_that_only_its_owner_can_read()
    {
        using var folder = new TemporaryFolder();
        var files = new FileStore(new DiskFileSystem(folder.Root));

        files.WriteText("cache/word.txt", "a longer first text");
        // The second text is shorter, so remains of the first would show. The listing would also
        // reveal a temporary file left behind.
        files.WriteText("cache/word.txt", "слово");

        Assert.Equal("слово", files.ReadText("cache/word.txt"));
        Assert.Equal(["cache/word.txt"], new ResourceFolder(folder.Root).List("cache"));
        // File.GetUnixFileMode is not supported on Windows.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder["cache/word.txt"]));
    }

    [Fact]
    public void The_writer_writes_each_commit_whole_and_in_turn_and_stopping_it_writes_what_waits()
    {
        var disk = new WatchedDisk();
        var files = new FileStore(disk);
        files.StartWriter();
        disk.Hold();

        files.Stage("a", "a1."u8);
        files.Stage("b", "b1."u8);
        Assert.True(files.Commit());
        // Waits until the writer is inside the first commit; otherwise the second could be staged
        // before the first was taken up, and the test would not cover a waiting commit.
        disk.WriteBegun.Wait(TestContext.Current.CancellationToken);
        files.Stage("a", "a2."u8);
        files.Commit();
        // Staged after the last commit: it belongs to the next, and is not written with this one.
        files.Stage("b", "b3."u8);
        disk.LetGo();
        files.StopWriter();

        var restarted = new FileStore(disk.Memory);
        Assert.Equal(("a2.", "b1."), (Load(restarted, "a"), Load(restarted, "b")));
        // The running store answers with what is staged, while the restarted one above sees what
        // was committed.
        Assert.Equal("b3.", Load(files, "b"));
    }

    [Fact]
    public void A_change_that_the_disk_refuses_while_a_later_one_waits_is_written_again_together_with_it()
    {
        var disk = new WatchedDisk();
        var files = new FileStore(disk);
        files.StartWriter();
        files.Stage("a", "a0."u8);
        files.Stage("b", "b0."u8);
        files.Commit();
        files.WaitUntilWritten();
        disk.Hold();

        // A coin paid for something: both files change. The disk fails that change while the next one, to the coins alone, waits.
        files.Stage("a", "a1."u8);
        files.Stage("b", "b1."u8);
        files.Commit();
        disk.WriteBegun.Wait(TestContext.Current.CancellationToken);
        // Set while the write is still held, so that write meets the fault as soon as it is let
        // go.
        disk.Memory.Fails = _ => true;
        files.Stage("b", "b2."u8);
        files.Commit();
        disk.LetGo();
        files.WaitUntilWritten();
        Assert.True(files.IsBehind);

        disk.Memory.Fails = null;
        // Neither file may have changed: a1 without its b1 would be half a change.
        Assert.Equal(("a0.", "b0."), (Load(new FileStore(disk.Memory), "a"), Load(new FileStore(disk.Memory), "b")));
        // Nothing new is staged here; the commit alone retries what is owed. For b that is b2,
        // which has replaced the b1 that failed.
        files.Commit();
        files.WaitUntilWritten();

        Assert.False(files.IsBehind);
        Assert.Equal(("a1.", "b2."), (Load(new FileStore(disk.Memory), "a"), Load(new FileStore(disk.Memory), "b")));
        files.StopWriter();
    }

    /// <summary>
    /// Accepts any content, unlike the overload without a name, so nothing here counts as damaged.
    /// </summary>
    static string? Load(FileStore files, string name) => files.Load(name, Text);
}
