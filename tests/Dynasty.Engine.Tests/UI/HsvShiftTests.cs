using Dynasty.Engine.UI;

namespace Dynasty.Engine.Tests.UI;

public class HsvShiftTests
{
    [Theory]
    [InlineData(255, 0, 0, 120, 1, 1, 0, 255, 0)] // red turned a third of the wheel is green
    [InlineData(255, 0, 0, -120, 1, 1, 0, 0, 255)] // and back the other way is blue
    [InlineData(255, 0, 0, 480, 1, 1, 0, 255, 0)] // whole turns count for nothing
    [InlineData(200, 100, 50, 0, 0, 1, 200, 200, 200)] // no saturation leaves the brightness in grey
    [InlineData(200, 100, 50, 0, 1, 0.5f, 100, 50, 25)]
    [InlineData(200, 100, 50, 0, 3, 1, 200, 67, 0)] // saturation stops at full, the hue kept
    [InlineData(40, 40, 40, 90, 1, 1, 40, 40, 40)] // grey has no hue to turn
    public void Pixels_turn_in_hue_and_scale_in_saturation_and_value(byte r, byte g, byte b, float hue, float sat, float val, byte er, byte eg, byte eb)
    {
        byte[] px = [r, g, b, 255];
        HsvShift.Apply(px, new HsvTint(hue, sat, val));
        Assert.InRange(px[0], er - 1, er + 1);
        Assert.InRange(px[1], eg - 1, eg + 1);
        Assert.InRange(px[2], eb - 1, eb + 1);
        Assert.Equal(255, px[3]);
    }

    [Fact]
    public void No_tint_and_see_through_pixels_are_left_as_they_are()
    {
        byte[] px = [10, 20, 30, 255, 90, 80, 70, 0];
        HsvShift.Apply(px, HsvTint.None);
        var hidden = px[4..];
        HsvShift.Apply(hidden, new HsvTint(180, 0, 0));
        Assert.Equal([10, 20, 30, 255], px[..4]);
        Assert.Equal([90, 80, 70, 0], hidden);
    }
}
