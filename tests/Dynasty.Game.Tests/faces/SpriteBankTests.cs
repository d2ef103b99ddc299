using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.Faces;

public class SpriteBankTests
{
    private static readonly IResources assets = FolderResources.BesideProgram();

    // Whether a sprite is there answers as the sprite itself would, from a bank that has cut nothing yet
    // and from one that has.
    [Theory]
    [InlineData("body/c4/c4_eye3", true)]
    [InlineData("body/c4/c4_cloth0", true)]
    [InlineData("body/c4/c4_eye999", false)]
    [InlineData("body/c99/c99_eye1", false)]
    [InlineData("body/faceico3", true)]
    [InlineData("body/faceico99", false)]
    public void Whether_a_sprite_is_there_agrees_with_the_sprite(string path, bool there)
    {
        Assert.Equal(there, new SpriteBank(assets).has(path));
        var cut = new SpriteBank(assets);
        Assert.Equal(there, cut.get(path) != null);
        Assert.Equal(there, cut.has(path));
    }

    // The face check of every birth asks of sprites it never draws: the index answers, and the sheet
    // (here bytes that are no picture at all) is read only for a cut.
    [Fact]
    public void The_index_answers_without_the_sheet_being_decoded()
    {
        var bank = new SpriteBank(new NotAPicture());
        Assert.True(bank.hasatlas("body/c9"));
        Assert.True(bank.has("body/c9/c9_eye1"));
        Assert.False(bank.has("body/c9/c9_eye2"));
        Assert.False(bank.hasatlas("body/c8"));
        Assert.ThrowsAny<Exception>(() => bank.get("body/c9/c9_eye1"));
    }

    private sealed class NotAPicture : IResources
    {
        public string? LoadText(string name) => name == "sprites/body/c9" ? """{"size":[4,4],"sprites":{"c9_eye1":[0,0,2,2,1,1]}}""" : null;

        public byte[]? LoadBytes(string name) => name == "body/c9" ? [1, 2, 3, 4] : null;
    }
}
