/*
 * Checks the queue that turns face requests into portraits, one per frame. A request pairs a
 * person's id with an Image; stepping the host moves the camera on, and the finished texture is
 * put into that Image. The tests count frames exactly: one of set-up, one to take the first
 * request, and from then on each frame delivers a portrait and takes the next. They also cover
 * images destroyed while waiting, clearing, and a face that cannot be dressed.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Faces;

public class FaceCameraTests
{
    private readonly UiWorld w = new();

    /// <summary>
    /// Persons 5 and 6 and their faces exist before startfaces runs. They differ in sex and age, so
    /// their portraits can be told apart.
    /// </summary>
    public FaceCameraTests()
    {
        Family.add(5, 4, 30);
        dns.personsface[5] = dns.creatface(5, 4, 0);
        Family.add(6, 3, 8);
        dns.personsface[6] = dns.creatface(6, 3, 0);
        w.r.startfaces();
    }

    private faceCamera cam => w.r.facecamera0;

    /// <summary>
    /// Starts with the placeholder sprite, so a test can see whether the camera replaced it or left
    /// it alone.
    /// </summary>
    private Image image(string name = "img")
    {
        var n = w.scene.Root.Add(new Node(name));
        return n.Add(new Image { Sprite = "ui_blank" });
    }

    [Fact]
    public void Requests_are_served_one_at_a_time_first_in_first_out_and_the_same_person_twice_renders_twice()
    {
        Image a = image("a"), b = image("b"), c = image("c");
        cam.addface(5, a);
        cam.addface(5, b);
        cam.addface(6, c);
        w.host.Step();
        Assert.Equal(3, cam.facelist.Count);
        w.host.Step();
        Assert.True(cam.onshow);
        // The request in progress has already left the list, so the two that remain are the second
        // one for person 5 and the one for person 6.
        Assert.Equal([5, 6], cam.facelist);
        Assert.Null(a.Texture);
        w.host.Step();
        // Delivery clears the sprite name as it sets the texture, and the next request is taken in
        // the same frame.
        Assert.Equal(("", 192, 191), (a.Sprite, a.Texture!.Width, a.Texture.Height));
        Assert.Null(b.Texture);
        Assert.Equal([6], cam.facelist);
        w.host.Step();
        Assert.NotNull(b.Texture);
        // The second request gets its own texture with equal pixels; the first is not reused.
        Assert.NotSame(a.Texture, b.Texture);
        Assert.Equal(a.Texture.Rgba, b.Texture!.Rgba);
        Assert.Null(c.Texture);
        w.host.Step();
        Assert.NotNull(c.Texture);
        Assert.NotEqual(a.Texture.Rgba, c.Texture!.Rgba);
        Assert.False(cam.onshow);
    }

    [Fact]
    public void A_request_whose_image_is_gone_is_dropped_without_a_render()
    {
        Image gone = image("gone"), kept = image("kept");
        cam.addface(5, gone);
        cam.addface(6, kept);
        gone.Node.Destroy();
        w.host.Step(2);
        // Dropping the dead request used up this turn, so person 6 is still waiting and needs two
        // more frames.
        Assert.Equal([6], cam.facelist);
        Assert.False(cam.onshow);
        w.host.Step(2);
        Assert.NotNull(kept.Texture);

        var late = image("late");
        cam.addface(5, late);
        w.host.Step();
        // Here the image disappears a frame after the request, later than in the case above, and
        // must still receive no texture.
        late.Node.Destroy();
        w.host.Step();
        Assert.Null(late.Texture);
        Assert.False(cam.onshow);
    }

    [Fact]
    public void Clear_empties_the_queue_at_once_and_the_portrait_in_progress_still_arrives()
    {
        Image a = image("a"), b = image("b");
        cam.addface(5, a);
        cam.addface(6, b);
        // After two frames the first portrait is in progress and out of the list, which is why
        // clearing does not reach it.
        w.host.Step(2);
        w.r.facecamera2.addface(5, b);
        w.r.clearfacequeues();
        Assert.Empty(cam.facelist);
        Assert.Empty(w.r.facecamera2.faceimage);
        w.host.Step(3);
        Assert.NotNull(a.Texture);
        Assert.Null(b.Texture);
    }

    [Fact]
    public void A_failed_dressing_takes_the_past_lifes_face_logs_it_and_leaves_the_queue_moving()
    {
        var p = Family.add(7, 3, 40);
        // Sex 3 with office 1 is a pair the costume tables lack, so dressing person 7 throws.
        p.job = 1;
        Family.add(8, 3, 40);
        dns.personsface[8] = dns.creatface(8, 3, 0);
        p.pastlife = 8;
        dns.personsface[7] = dns.creatface(7, 3, 0);
        Image bad = image("bad"), nobody = image("nobody"), good = image("good");
        cam.addface(7, bad);
        cam.addface(99, nobody);
        cam.addface(5, good);
        DebugLog.Clear();
        w.host.Step(2);
        Assert.False(cam.onshow);
        Assert.Equal(("ui_blank", null), (bad.Sprite, bad.Texture));
        // The past life's face is copied from slot 1 on, while slot 0 keeps the person's own id.
        // It must be a new array, or later changes to one face would alter both.
        Assert.Equal([7, .. dns.personsface[8][1..]], dns.personsface[7]);
        Assert.NotSame(dns.personsface[8], dns.personsface[7]);
        Assert.Contains("\"re\":[7,", dns.saveface[7]);
        var log = DebugLog.Recent().ToList();
        var at = log.IndexOf("错误脸部");
        // The numbers of the replaced face are logged one per line, starting two lines after the
        // marker.
        Assert.Equal(dns.personsface[7].Select(dns.digits), log.Skip(at + 2).Take(dns.facelength));
        // Person 99 has no data; the request costs one frame and a log line, and the queue goes on
        // to the good one.
        w.host.Step();
        Assert.Equal("没有这个数据", DebugLog.Recent().Last());
        w.host.Step(2);
        Assert.NotNull(good.Texture);
    }

    [Fact]
    public void A_list_of_forty_faces_fills_within_a_seconds_frames()
    {
        var row = w.scene.Root.Add(new Node("list"));
        var images = Enumerable.Range(0, 40).Select(i => row.Add(new Node("face" + i)).Add(new Image())).ToList();
        foreach (var (img, i) in images.Select((m, i) => (m, i))) w.r.facecamera2.addface(i % 2 == 0 ? 5 : 6, img);
        // one frame of set-up, then a portrait a frame: 42 frames, well within the 60 of one second
        w.host.Step(41);
        Assert.Null(images[^1].Texture);
        w.host.Step();
        Assert.All(images, m => Assert.NotNull(m.Texture));
    }
}
