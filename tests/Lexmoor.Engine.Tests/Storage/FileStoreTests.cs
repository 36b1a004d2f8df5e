using System.Text;

namespace Lexmoor.Engine.Tests;

public class FileStoreTests
{
    const string Name = "save.dat";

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
        while (!written)
        {
            var disk = new MemoryFileSystem();
            var files = new FileStore(disk);
            Put(files, "older."u8);
            Put(files, "old."u8);
            int failing = disk.Operations + ++n;
            disk.Fails = operation => diskStaysDead ? operation >= failing : operation == failing;

            written = Put(files, "new."u8);

            disk.Fails = null;
            var restarted = new FileStore(disk);
            Assert.True(restarted.Exists(Name));
            Assert.Equal(written ? "new." : "old.", withBackup ? Load(restarted) : restarted.ReadText(Name));
        }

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
            files.Save(Name, "newer."u8);
        }

        Assert.Equal("torn", files.ReadText(Name + ".damaged-1"));
        Assert.Equal("scrambled", files.ReadText(Name + ".damaged-2"));
    }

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
        files.Save(Name, "two."u8);

        Assert.Contains(content, disk.Names.Select(files.ReadText));
    }

    [Fact]
    public void A_deleted_file_does_not_come_back_from_its_backup()
    {
        var files = new FileStore(new MemoryFileSystem());
        files.Save(Name, "one."u8);
        files.Save(Name, "two."u8);

        files.Delete(Name);

        Assert.False(files.Exists(Name));
        Assert.Null(Load(files));
    }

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
        files.WriteText("cache/word.txt", "слово");

        Assert.Equal("слово", files.ReadText("cache/word.txt"));
        Assert.Equal(["cache/word.txt"], new ResourceFolder(folder.Root).List("cache"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder["cache/word.txt"]));
    }
}
