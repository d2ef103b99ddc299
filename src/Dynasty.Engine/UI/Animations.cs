using System.Numerics;

namespace Dynasty.Engine.UI;

/// <summary>What a tween track drives.</summary>
public enum TweenProperty
{
    Alpha,
    X,
    Y,
    Width,
    Height,
}

/// <summary>
/// One property moving from <see cref="From"/> to <see cref="To"/> over <see cref="Duration"/> seconds after
/// <see cref="Delay"/>. A null From starts at the value the property has when the clip starts; with
/// <see cref="Relative"/>, From and To are offsets from that value (a float of +10 px is To = 10).
/// </summary>
public sealed record TweenTrack(TweenProperty Property, float? From, float To, float Duration, float Delay = 0, bool Relative = false, bool Smooth = false);

/// <summary>A named animation: tracks played together, once, looped, or back and forth.</summary>
public sealed record TweenClip(string Name, IReadOnlyList<TweenTrack> Tracks, bool Loop = false, bool PingPong = false, bool HideAtEnd = false)
{
    public float Length => Tracks.Count == 0 ? 0 : Tracks.Max(t => t.Delay + t.Duration);
}

/// <summary>Plays named animations (fades, floats) on its node, as the scene file or code defines them.</summary>
public sealed class Animations : Component
{
    private Dictionary<string, TweenClip> clips = new();
    private TweenClip? playing;
    private float[] starts = Array.Empty<float>();
    private float time;

    public IReadOnlyDictionary<string, TweenClip> Clips => clips;

    public string Playing => playing?.Name ?? "";

    public bool IsPlaying => playing != null;

    public void Define(TweenClip clip) => clips[clip.Name] = clip;

    /// <summary>Starts a clip from its beginning; an unknown name is logged and plays nothing.</summary>
    public bool Play(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            Platform.DebugLog.Log($"no animation {name} on {Node.PathName}");
            return false;
        }
        playing = clip;
        time = 0;
        starts = new float[clip.Tracks.Count];
        for (var i = 0; i < starts.Length; i++) starts[i] = Read(clip.Tracks[i].Property);
        Apply();
        return true;
    }

    public void Stop() => playing = null;

    public override void Update(float deltaTime)
    {
        if (playing == null) return;
        time += deltaTime;
        var length = playing.Length;
        if (time >= length && !(playing.Loop || playing.PingPong))
        {
            time = length;
            Apply();
            if (playing.HideAtEnd) Node.SetActive(false);
            playing = null;
            return;
        }
        Apply();
    }

    private void Apply()
    {
        var clip = playing!;
        var length = clip.Length;
        var t = time;
        if (length > 0 && (clip.Loop || clip.PingPong))
        {
            var cycle = (int)(t / length);
            t -= cycle * length;
            if (clip.PingPong && cycle % 2 == 1) t = length - t;
        }
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var k = clip.Tracks[i];
            var f = k.Duration <= 0 ? (t >= k.Delay ? 1 : 0) : Math.Clamp((t - k.Delay) / k.Duration, 0, 1);
            if (k.Smooth) f = f * f * (3 - 2 * f);
            var from = k.Relative ? starts[i] + (k.From ?? 0) : k.From ?? starts[i];
            var to = k.Relative ? starts[i] + k.To : k.To;
            Write(k.Property, from + (to - from) * f);
        }
    }

    private float Read(TweenProperty p) => p switch
    {
        TweenProperty.Alpha => Node.Alpha,
        TweenProperty.X => Node.Position.X,
        TweenProperty.Y => Node.Position.Y,
        TweenProperty.Width => Node.Width,
        _ => Node.Height,
    };

    private void Write(TweenProperty p, float v)
    {
        switch (p)
        {
            case TweenProperty.Alpha: Node.Alpha = v; break;
            case TweenProperty.X: Node.Position = new Vector2(v, Node.Position.Y); break;
            case TweenProperty.Y: Node.Position = new Vector2(Node.Position.X, v); break;
            case TweenProperty.Width: Node.SetWidth(v); break;
            default: Node.SetHeight(v); break;
        }
    }

    protected internal override Component Copy()
    {
        var a = (Animations)base.Copy();
        a.clips = new Dictionary<string, TweenClip>(clips);
        a.playing = null;
        return a;
    }
}
