using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>
/// The portrait camera: lays the rig's shown layers back to front on a see-through 192 × 192 canvas, each
/// tinted by its material, and hands back the picture as a texture of 192 × 191 (the top row left out, as the camera's read-back rectangle starts at the bottom).
/// </summary>
public static class FaceCompose
{
    public const int size = 192;

    public static RuntimeTexture render(FaceRig rig, SpriteBank bank)
    {
        var canvas = new byte[size * (size - 1) * 4];
        foreach (var layer in rig.shown)
            if (bank.get(layer.sprite) is { } s) lay(canvas, s, rig.tintof(layer));
        return new RuntimeTexture(size, size - 1, canvas);
    }

    // "over" with straight alpha, in whole numbers; canvas row 0 is left out, so row y lands at y − 1
    private static void lay(byte[] canvas, FaceSprite s, HsvTint tint)
    {
        var px = s.rgba;
        var plain = tint.IsNone;
        var lastkey = -1;
        (byte r, byte g, byte b) last = default;
        for (var row = 0; row < s.h; row++)
        {
            var y = s.y + row - 1;
            if (y < 0 || y >= size - 1) continue;
            for (var col = 0; col < s.w; col++)
            {
                var x = s.x + col;
                var i = (row * s.w + col) * 4;
                int a = px[i + 3];
                if (a == 0 || x < 0 || x >= size) continue;
                var (r, g, b) = (px[i], px[i + 1], px[i + 2]);
                if (!plain)
                {
                    // flat regions repeat one colour: tint it once
                    var key = r << 16 | g << 8 | b;
                    if (key != lastkey) (lastkey, last) = (key, HsvShift.Pixel(r, g, b, tint));
                    (r, g, b) = last;
                }
                var o = (y * size + x) * 4;
                if (a == 255)
                {
                    (canvas[o], canvas[o + 1], canvas[o + 2], canvas[o + 3]) = (r, g, b, 255);
                    continue;
                }
                int da = canvas[o + 3] * (255 - a) / 255, oa = a + da;
                canvas[o] = (byte)((r * a + canvas[o] * da) / oa);
                canvas[o + 1] = (byte)((g * a + canvas[o + 1] * da) / oa);
                canvas[o + 2] = (byte)((b * a + canvas[o + 2] * da) / oa);
                canvas[o + 3] = (byte)oa;
            }
        }
    }
}
