using Dynasty.Engine.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Dynasty.Desktop;

/// <summary>
/// Named players, each holding one clip. On a machine without an audio device (a server, Xvfb) every
/// call still works and nothing sounds.
/// </summary>
public sealed class DesktopAudio : IDisposable
{
    private readonly string clipsDir;
    private readonly Dictionary<string, Player> players = new();

    public DesktopAudio(string assetsDir)
    {
        clipsDir = assetsDir;
        Available = Probe();
    }

    /// <summary>False when the machine has no audio device; the players then stay silent.</summary>
    public bool Available { get; }

    /// <summary>Load the clip at a resource path ("se/bt") onto a player and start it from the beginning.</summary>
    public void Play(string player, string clip, bool loop = false)
    {
        var p = For(player);
        p.Stop();
        p.Clip = clip;
        p.Loop = loop;
        if (!Available) return;
        var effect = Load(clip);
        if (effect == null) return;
        p.Start(effect);
    }

    public void Stop(string player) => For(player).Stop();

    /// <summary>Start the player's clip again from the beginning.</summary>
    public void Replay(string player)
    {
        var p = For(player);
        if (p.Clip != null) Play(player, p.Clip, p.Loop);
    }

    public void SetVolume(string player, float volume) => For(player).Volume = Math.Clamp(volume, 0f, 1f);

    public float Volume(string player) => For(player).Volume;

    /// <summary>The clip the player holds, or null.</summary>
    public string? Clip(string player) => For(player).Clip;

    private Player For(string name)
    {
        if (!players.TryGetValue(name, out var p)) players[name] = p = new Player();
        return p;
    }

    private SoundEffect? Load(string clip)
    {
        var file = Path.Combine(clipsDir, clip + ".wav");
        if (clip.Contains("..") || !File.Exists(file))
        {
            DebugLog.Log($"audio: no clip {clip}");
            return null;
        }
        using var stream = File.OpenRead(file);
        return SoundEffect.FromStream(stream);
    }

    private static bool Probe()
    {
        try
        {
            using var probe = new SoundEffect(new byte[2], 22050, AudioChannels.Mono);
            return true;
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            DebugLog.Log("audio: no audio device, running silent");
            return false;
        }
    }

    public void Dispose()
    {
        foreach (var p in players.Values) p.Stop();
        players.Clear();
    }

    private sealed class Player
    {
        private SoundEffect? effect;
        private SoundEffectInstance? instance;
        private float volume = 1f;

        public string? Clip { get; set; }
        public bool Loop { get; set; }

        public float Volume
        {
            get => volume;
            set
            {
                volume = value;
                if (instance != null) instance.Volume = value;
            }
        }

        public void Start(SoundEffect clip)
        {
            effect = clip;
            instance = clip.CreateInstance();
            instance.IsLooped = Loop;
            instance.Volume = volume;
            instance.Play();
        }

        public void Stop()
        {
            instance?.Stop();
            instance?.Dispose();
            effect?.Dispose();
            instance = null;
            effect = null;
        }
    }
}
