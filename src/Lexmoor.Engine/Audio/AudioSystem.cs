namespace Lexmoor.Engine;

/// <summary>Hands out clips, and the sources that play them.</summary>
public sealed class AudioSystem(IAudioDevice device, ResourceFolder resources)
{
    readonly Dictionary<string, AudioClip> clips = [];

    /// <summary>The clip at a resource path such as "SFX/click.ogg". Nothing is read until it is played.</summary>
    public AudioClip Clip(string path)
    {
        if (!clips.TryGetValue(path, out var clip))
            clips[path] = clip = new AudioClip(resources, path);
        return clip;
    }

    public AudioSource CreateSource() => new(device);
}
