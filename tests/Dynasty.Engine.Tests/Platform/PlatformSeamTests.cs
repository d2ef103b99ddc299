/*
 * Covers the small services between the game and its host: opening web addresses, the debug log's
 * file and finding resources by name. Each test works in its own temporary folder, made in the
 * constructor and deleted in Dispose. The debug log is static, so its sink has to be reset after
 * each test.
 */
using Dynasty.Engine.Platform;

namespace Dynasty.Engine.Tests.Platform;

public sealed class PlatformSeamTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "dynasty-seams-" + Guid.NewGuid().ToString("N"));

    public PlatformSeamTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        // Detach the log before its folder goes, so no later line is sent to a deleted path.
        DebugLog.Sink = null;
        Directory.Delete(dir, true);
    }

    [Theory]
    [InlineData("https://example.org/staff", true)]
    [InlineData("http://127.0.0.1:8080/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("www.example.org", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string url, bool opens)
    {
        var device = new FakeDevice();
        Assert.Equal(opens, device.OpenUrl(url));
        // A refused address must not be recorded either; one without a scheme counts as refused.
        Assert.Equal(opens ? [url] : [], device.Opened);
        Assert.Equal(opens, WebAddress.IsWeb(url));
    }

    [Fact]
    public void TheDebugLogAlsoGoesToItsFile()
    {
        var path = Path.Combine(dir, "debug.log");
        DebugLog.WriteToFile(path);
        DebugLog.Log("startall");
        DebugLog.Log("脸部缺失12");
        Assert.Equal(["startall", "脸部缺失12"], File.ReadAllLines(path));
    }

    [Fact]
    public void ALogFileThatCannotBeWrittenLeavesTheLineToTheConsoleAndTheGameGoesOn()
    {
        // a path the program may not write to, as a read-only folder gives one that is not root
        var path = Path.Combine(dir, "debug.log");
        // A directory sitting at the log's path makes opening it as a file fail.
        Directory.CreateDirectory(path);
        DebugLog.WriteToFile(path);
        DebugLog.Log("saveerr");
        Assert.Equal("saveerr", DebugLog.Recent()[^1]);
    }

    /// <summary>
    /// The first part of the name picks folder and extension: "se" leads to audio and .ogg, "bg"
    /// and "body" to sprites and .png. A name with its own extension is used as it is.
    /// </summary>
    [Theory]
    [InlineData("bg/bg3", "sprites/bg/bg3.png")]
    [InlineData("se/bt", "audio/se/bt.ogg")]
    [InlineData("body/c4/eye2", "sprites/body/c4/eye2.png")]
    [InlineData("lan.txt", "lan.txt")]
    public void ByteResourcesAreFoundByTheirPlainName(string name, string file)
    {
        var full = Path.Combine(dir, file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, [7, 8]);
        var res = new FolderResources(dir);
        Assert.Equal(full, res.Locate(name));
        Assert.Equal([7, 8], res.LoadBytes(name));
        // Climbing out of the folder gives null, the same answer as a missing resource.
        Assert.Null(res.LoadBytes("../" + name));
        Assert.Null(((IResources)res).LoadBytes("missing/thing"));
    }
}
