using Dynasty.Engine.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Dynasty.Desktop;

/// <summary>
/// The scene's named players on OpenAL. On a machine without an audio device (a server, Xvfb) every
/// player still keeps its clip, volume and state, and nothing sounds.
/// </summary>
public sealed class DesktopAudio : IAudio, IDisposable
{
    private readonly IResources resources;
    private readonly Dictionary<string, ClipPlayer> players = new();

    public DesktopAudio(IResources resources)
    {
        this.resources = resources;
        Available = Probe();
    }

    /// <summary>False when the machine has no audio device; the players then stay silent.</summary>
    public bool Available { get; }

    public IAudioPlayer Player(string name)
    {
        if (!players.TryGetValue(name, out var p)) players[name] = p = new ClipPlayer(this);
        return p;
    }

    /// <summary>The WAV clip at a resource path ("se/bt"), or null when it is missing or unplayable.</summary>
    private SoundEffect? Load(string clip)
    {
        if (!Available || clip.Length == 0) return null;
        var bytes = resources.LoadBytes(clip);
        if (bytes == null)
        {
            DebugLog.Log($"audio: no clip {clip}");
            return null;
        }
        try
        {
            using var stream = new MemoryStream(bytes);
            return SoundEffect.FromStream(stream);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or NotSupportedException or IOException)
        {
            DebugLog.Log($"audio: cannot play {clip}: {e.Message}");
            return null;
        }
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
        foreach (var p in players.Values) p.Release();
        players.Clear();
    }

    private sealed class ClipPlayer(DesktopAudio audio) : IAudioPlayer
    {
        private string clip = "";
        private SoundEffect? effect;
        private SoundEffectInstance? instance;
        private float volume = 1f;
        private bool loop;

        public string Clip
        {
            get => clip;
            set
            {
                Release();
                clip = value ?? "";
                effect = audio.Load(clip);
            }
        }

        public float Volume
        {
            get => volume;
            set
            {
                volume = Math.Clamp(value, 0f, 1f);
                if (instance != null) instance.Volume = volume;
            }
        }

        public bool Loop
        {
            get => loop;
            set
            {
                loop = value;
                if (instance is { State: SoundState.Stopped }) instance.IsLooped = value;
            }
        }

        /// <summary>Silent players count as playing once started, so the game's logic runs the same everywhere.</summary>
        public bool IsPlaying => instance?.State == SoundState.Playing || silentPlaying;

        private bool silentPlaying;

        public void Play()
        {
            Stop();
            if (effect == null)
            {
                silentPlaying = !audio.Available && clip.Length > 0;
                return;
            }
            instance = effect.CreateInstance();
            instance.IsLooped = loop;
            instance.Volume = volume;
            instance.Play();
        }

        public void Stop()
        {
            silentPlaying = false;
            instance?.Stop();
            instance?.Dispose();
            instance = null;
        }

        public void Release()
        {
            Stop();
            effect?.Dispose();
            effect = null;
        }
    }
}
