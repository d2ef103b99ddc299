/*
 * Checks the text cipher behind EncryptDES and DecryptDES: fixed results, exact round trips, which
 * part of the device id forms the key, and the empty string returned on failure. Failed
 * decryptions are counted through the debug log, which the constructor's reset has to leave empty.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.State;

public class CipherTests
{
    // characters 2 to 9 are "12345678"
    private const string device = "ab12345678-device";

    public CipherTests() => TestWorld.Reset();

    [Theory]
    [InlineData("陛下万岁", "or2Nq8cuOBnY3DRGoqwdrw==")]
    [InlineData("dynasty-save", "XnM6lmntVdysJ+fGhNVHrw==")]
    public void Matches_a_reference_cipher(string plain, string expected)
    {
        // A round trip alone would pass with any consistent change of cipher settings; the fixed
        // text does not.
        Assert.Equal(expected, dns.EncryptDES(plain, device));
        Assert.Equal(plain, dns.DecryptDES(expected, device));
    }

    [Fact]
    public void Texts_come_back_exactly()
    {
        const string stores = "{\"re\":[\"大周\",\"承志\\n\",\"\u0001\",\"𠀀\"]}";
        Assert.Equal(stores, dns.DecryptDES(dns.EncryptDES(stores, device), device));

        var empty = dns.EncryptDES("", device);
        // Empty input still fills one padded block of 8 bytes, which is 12 characters in Base64.
        Assert.Equal(12, empty.Length);
        Assert.Equal("", dns.DecryptDES(empty, device));
    }

    [Fact]
    public void Only_characters_two_to_nine_of_the_device_id_matter()
    {
        var text = dns.EncryptDES("ints", device);
        Assert.Equal("ints", dns.DecryptDES(text, "zz12345678"));
        Assert.NotEqual("ints", dns.DecryptDES(text, "ab12345679-device"));
    }

    /// <summary>
    /// The first text is not Base64 at all; the second is well formed and has to fail at a later
    /// step.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAAAAAAAAA=")]
    public void Undecipherable_text_gives_empty_after_five_tries(string text)
    {
        Assert.Equal("", dns.DecryptDES(text, device));
        Assert.Equal(5, DebugLog.Recent().Count);
    }

    [Fact]
    public void A_short_device_id_gives_no_key()
    {
        // Nine characters are one too few for positions 2 to 9. Encryption gives up without
        // logging, while decryption logs five tries.
        Assert.Equal("", dns.EncryptDES("ints", "ab1234567"));
        Assert.Empty(DebugLog.Recent());
        Assert.Equal("", dns.DecryptDES("or2Nq8cuOBnY3DRGoqwdrw==", "ab1234567"));
        Assert.Equal(5, DebugLog.Recent().Count);
    }
}
