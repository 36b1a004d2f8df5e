using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>
/// Pictures as pixels, each made once for a size and a tint. The least recently drawn go when memory is short. The threads that
/// paint a frame ask it at once.
/// </summary>
sealed class RasterCache : IDisposable
{
    /// <summary>
    /// Room for the landscapes of the main screen and the board and for the rest, so that the way back from the board finds the
    /// main screen's still made. A landscape that a change of theme replaces is let go instead.
    /// </summary>
    const int BudgetInScreens = 5;

    readonly Lock gate = new();
    readonly Dictionary<Key, Entry> entries = [];
    readonly Dictionary<Key, Task<SKImage>> making = [];
    readonly HashSet<Picture> lettingGo = [];
    readonly List<Key> dropping = [];
    readonly HashSet<Picture> stillHeld = [];
    SKSizeI viewport;
    long frame;
    long pixelsHeld;

    public void BeginFrame(SKSizeI size)
    {
        lock (gate)
        {
            frame++;
            // A new size makes every picture the wrong size, but those made before the first frame were made for that frame.
            if (size != viewport && !viewport.IsEmpty)
                Dispose();
            viewport = size;
            if (lettingGo.Count > 0)
                DropWhatGoes();
        }
    }

    /// <summary>
    /// Drops the picture's pixels, at every size, as soon as a frame is drawn without them: for one that will not be shown again
    /// soon, such as the landscape of the theme before, which would otherwise hold a screenful until the budget runs out.
    /// </summary>
    public void LetGo(Picture picture)
    {
        lock (gate)
            lettingGo.Add(picture);
    }

    /// <summary>Drops what is let go and was not drawn last frame; a picture of which nothing is left is then forgotten.</summary>
    void DropWhatGoes()
    {
        foreach (var (key, entry) in entries)
        {
            if (!lettingGo.Contains(key.Picture))
                continue;
            if (entry.LastUsed < frame - 1)
                dropping.Add(key);
            else
                stillHeld.Add(key.Picture);
        }
        foreach (var key in dropping)
            Remove(key);
        dropping.Clear();
        lettingGo.IntersectWith(stillHeld);
        stillHeld.Clear();
    }

    /// <summary>
    /// The pixels, made now if they are not there. They are made outside the lock, so that the other threads painting the frame
    /// are not held up by a picture that they do not need; a thread that needs the same picture waits for it.
    /// </summary>
    public SKImage Get(Picture picture, SKSizeI size, SKColor tint)
    {
        var key = new Key(picture, size, tint);
        TaskCompletionSource<SKImage>? rendering = null;
        Task<SKImage>? made;
        lock (gate)
        {
            if (entries.TryGetValue(key, out var kept))
                return Use(kept);
            if (!making.TryGetValue(key, out made))
                making[key] = made = (rendering = new()).Task;
        }

        if (rendering is not null)
        {
            try
            {
                rendering.SetResult(Render(key));
            }
            catch (Exception failure)
            {
                rendering.SetException(failure);
            }
        }

        SKImage image;
        try
        {
            image = made.GetAwaiter().GetResult();
        }
        catch
        {
            // Tried again by the next frame that needs it.
            lock (gate)
                Forget(key, made);
            throw;
        }

        lock (gate)
            return Use(Forget(key, made) ? Keep(key, image) : entries[key]);
    }

    /// <summary>Makes the pixels on another thread, unless they are there or on their way, and then calls back.</summary>
    public void Prepare(Picture picture, SKSizeI size, Action ready)
    {
        var key = new Key(picture, size, SKColors.White);
        Task<SKImage>? made = null;
        lock (gate)
        {
            if (key.Pixels > 0 && !entries.ContainsKey(key) && !making.TryGetValue(key, out made))
            {
                Task<SKImage>? rendering = null;
                rendering = making[key] = App.InBackground(() => Render(key), image =>
                {
                    lock (gate)
                    {
                        if (Forget(key, rendering!))
                            Keep(key, image);
                    }
                    ready();
                });
                return;
            }
        }

        if (made is null)
            ready();
        else
            App.InBackground(() => made.Result, _ => ready());
    }

    SKImage Use(Entry entry)
    {
        entry.LastUsed = frame;
        return entry.Image;
    }

    /// <summary>
    /// Stops waiting for pixels that are made, or that failed, and says whether they were still awaited. Whoever stops waiting
    /// for made pixels keeps them; the others find them kept.
    /// </summary>
    bool Forget(Key key, Task<SKImage> made)
    {
        if (!making.TryGetValue(key, out var pending) || pending != made)
            return false;
        making.Remove(key);
        return true;
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var key in entries.Keys)
                Remove(key);
        }
    }

    Entry Keep(Key key, SKImage image)
    {
        MakeRoom(key.Pixels);
        pixelsHeld += key.Pixels;
        return entries[key] = new Entry(image) { LastUsed = frame };
    }

    void MakeRoom(long pixels)
    {
        var budget = (long)BudgetInScreens * viewport.Width * viewport.Height - pixels;
        if (pixelsHeld <= budget || entries.Count == 0)
            return;
        // What the last frame used is probably still on screen, and dropping it would paint it anew on every frame.
        foreach (var (key, _) in entries.Where(pair => pair.Value.LastUsed < frame - 1).OrderBy(pair => pair.Value.LastUsed))
        {
            if (pixelsHeld > budget)
                Remove(key);
        }
    }

    void Remove(Key key)
    {
        entries.Remove(key, out var entry);
        entry?.Image.Dispose();
        pixelsHeld -= key.Pixels;
    }

    static SKImage Render(Key key)
    {
        var alpha = key.Picture.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(key.Size.Width, key.Size.Height, SKColorType.Bgra8888, alpha));
        key.Picture.Paint(surface.Canvas, key.Size);
        if (key.Tint != SKColors.White)
            surface.Canvas.DrawColor(key.Tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

    readonly record struct Key(Picture Picture, SKSizeI Size, SKColor Tint)
    {
        public long Pixels => (long)Size.Width * Size.Height;
    }

    sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastUsed { get; set; }
    }
}
