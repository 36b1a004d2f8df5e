using SkiaSharp;

namespace Lexmoor.Engine.Tests;

/// <summary>A runtime that uses threads, as the program does, on a disk that says who wrote what and when.</summary>
public sealed class SavingInPlayTests : EngineTest
{
    readonly WatchedDisk disk;

    public SavingInPlayTests()
        : this(new WatchedDisk())
    {
    }

    SavingInPlayTests(WatchedDisk disk)
        : base(disk, usesThreads: true) => this.disk = disk;

    [Fact]
    public void A_frame_saves_on_another_thread_and_its_picture_is_shown_only_once_the_disk_holds_it()
    {
        using var screen = new SKBitmap(90, 160);
        using var canvas = new SKCanvas(screen);
        Add(new Box { Inset = 0 });
        disk.Hold();

        // A coin spent and what it bought: the save file and the preferences change in the same frame.
        Prefs.SetInt("coins", 7);
        Files.Stage("bought.dat", "a hint."u8);
        Runtime.Update(1 / 60f);
        disk.Note("updated");
        _ = Task.Delay(TimeSpan.FromMilliseconds(50), TestContext.Current.CancellationToken).ContinueWith(_ => disk.LetGo(), TaskScheduler.Default);
        Runtime.Draw(canvas, SKRectI.Create(90, 160));
        disk.Note("drawn");

        var steps = disk.Steps.Select(step => step.Step).ToList();
        var writes = disk.Steps.Where(step => step.Step.StartsWith("wrote", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, writes.Count);
        Assert.DoesNotContain(writes, write => write.Thread == Environment.CurrentManagedThreadId);
        Assert.True(steps.IndexOf("updated") < steps.IndexOf(writes[0].Step), string.Join(", ", steps));
        Assert.Equal("drawn", steps[^1]);

        var restarted = new FileStore(disk.Memory);
        Assert.Equal(7, new Preferences(restarted).GetInt("coins"));
        Assert.Equal("a hint."u8.ToArray(), restarted.Read("bought.dat"));
    }
}
