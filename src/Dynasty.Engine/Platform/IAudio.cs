namespace Dynasty.Engine.Platform;

/// <summary>One named audio player holding one clip at a time.</summary>
public interface IAudioPlayer
{
    /// <summary>The packaged clip path ("se/bt"); setting it loads the clip (and stops the old one).</summary>
    string Clip { get; set; }

    /// <summary>0..1.</summary>
    float Volume { get; set; }

    bool Loop { get; set; }

    bool IsPlaying { get; }

    /// <summary>Plays the clip from its start.</summary>
    void Play();

    void Stop();
}

/// <summary>The named players of the scene.</summary>
public interface IAudio
{
    /// <summary>The player of that name, made on first use.</summary>
    IAudioPlayer Player(string name);
}

/// <summary>Audio that makes no sound and keeps a log of what it was told ("bgm: play bg/bgm0").</summary>
public sealed class SilentAudio : IAudio
{
    private readonly Dictionary<string, SilentPlayer> players = new();

    public List<string> Log { get; } = new();

    public IAudioPlayer Player(string name)
    {
        if (!players.TryGetValue(name, out var p)) players[name] = p = new SilentPlayer(name, Log);
        return p;
    }

    private sealed class SilentPlayer(string name, List<string> log) : IAudioPlayer
    {
        private string clip = "";

        public string Clip
        {
            get => clip;
            set
            {
                clip = value;
                IsPlaying = false;
            }
        }

        public float Volume { get; set; } = 1;
        public bool Loop { get; set; }
        public bool IsPlaying { get; private set; }

        public void Play()
        {
            IsPlaying = true;
            log.Add($"{name}: play {clip}");
        }

        public void Stop()
        {
            IsPlaying = false;
            log.Add($"{name}: stop");
        }
    }
}
