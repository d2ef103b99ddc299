using Dynasty.Engine.Platform;

namespace Dynasty;

// Music and sound effects on the scene's three players: "bgm" the music, "se" the effects, "se1" the
// click alone, so a click never cuts off an effect or the music. Muting sets a volume of 0: a muted
// player still plays.
public partial class root
{
    private IAudioPlayer player(string name) => services.Audio.Player(name);

    private static float volume(string setting) => dns.sf[setting] == "1" ? 0f : 0.5f;

    private void play(string name, string file)
    {
        var p = player(name);
        p.Clip = "se/" + file;
        p.Play();
    }

    public void playse(string file) => play("se", file);

    public void playsebt() => play("se1", "bt");

    public void playbgm(string file) => play("bgm", file);

    public void stopbgm() => player("bgm").Stop();

    public void replaybgm() => player("bgm").Play();

    /// <summary>The music's volume by the setting "music" ("1" is off).</summary>
    public void setmusicvolume() => player("bgm").Volume = volume("music");

    /// <summary>Both effect players' volume by the setting "se" ("1" is off).</summary>
    public void setsevolume()
    {
        var v = volume("se");
        player("se").Volume = v;
        player("se1").Volume = v;
    }
}
