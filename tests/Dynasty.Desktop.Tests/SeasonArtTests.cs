using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using XColor = Microsoft.Xna.Framework.Color;

namespace Dynasty.Desktop.Tests;

// The month puts timebg1 up in spring (2 to 4), timebg2 in summer, timebg3 in autumn and timebg0 in
// winter (11 to 1): each picture must show its own season, not the one before it.
[Collection("window")]
public class SeasonArtTests(WindowFixture window)
{
    [WindowFact]
    public void Each_season_picture_shows_the_season_its_months_are_in()
    {
        var looks = window.Run(g =>
        {
            using var cache = new TextureCache(g.GraphicsDevice, FolderResources.BesideProgram());
            return Enumerable.Range(0, 4).Select(i =>
            {
                var t = cache.Sprite("bg/timebg" + i, HsvTint.None)!;
                var px = new XColor[t.Width * t.Height];
                t.GetData(px);
                return look(px);
            }).ToArray();
        });
        const int winter = 0, spring = 1, summer = 2, autumn = 3;
        // winter's snow is the palest, autumn's leaves the warmest, and only summer is greener than red
        Assert.Equal(winter, Array.IndexOf(looks, looks.MinBy(l => l.saturation)));
        Assert.Equal(autumn, Array.IndexOf(looks, looks.MaxBy(l => l.warmth)));
        Assert.Equal([summer], Enumerable.Range(0, 4).Where(i => looks[i].green > 0).ToArray());
        Assert.True(looks[spring].saturation > looks[winter].saturation);
    }

    private static (float saturation, float warmth, float green) look(XColor[] px)
    {
        double sat = 0, warm = 0, green = 0;
        foreach (var c in px)
        {
            int hi = Math.Max(c.R, Math.Max(c.G, c.B)), lo = Math.Min(c.R, Math.Min(c.G, c.B));
            sat += hi == 0 ? 0 : (hi - lo) / (double)hi;
            warm += c.R - c.B;
            green += c.G - c.R;
        }
        return ((float)(sat / px.Length), (float)(warm / px.Length), (float)(green / px.Length));
    }
}
