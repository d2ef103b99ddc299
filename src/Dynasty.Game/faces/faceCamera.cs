using System.Collections;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>
/// A portrait compositor: screens queue (person, image) requests and never wait; one request is served at
/// a time, first in, first out: the rig is dressed for the person, and a frame later its picture is drawn
/// and handed to the image. Portraits are not cached: every request draws again.
/// </summary>
public sealed class faceCamera
{
    public bool onshow;

    public List<int> facelist = new();

    public List<Image> faceimage = new();

    /// <summary>The rig as the last dressing left it, with the tints of its colourable materials.</summary>
    public FaceRig rig = new();

    private SpriteBank? bank;

    /// <summary>The queued requests as pairs, oldest first.</summary>
    public List<(int id, Image img)> queue => facelist.Zip(faceimage).ToList();

    /// <summary>Set-up at scene start: the sprites it draws from, and the serving routine.</summary>
    public void setup(root r, IResources resources)
    {
        bank = SpriteBank.of(resources);
        r.startroutine(mainloop());
    }

    public void addface(int id, Image img)
    {
        facelist.Add(id);
        faceimage.Add(img);
    }

    /// <summary>
    /// Forgets the queued requests; one being served still completes. Pictures nobody shows any more are
    /// let go by the window's texture cache on its own.
    /// </summary>
    public void clear()
    {
        facelist = new();
        faceimage = new();
    }

    /// <summary>Serves the queue; a portrait's drawing frame also takes the next request.</summary>
    public IEnumerator mainloop()
    {
        yield return null;
        while (true)
        {
            if (!onshow && facelist.Count > 0)
            {
                var (id, img) = (facelist[0], faceimage[0]);
                facelist.RemoveAt(0);
                faceimage.RemoveAt(0);
                if (!img.Node.IsDestroyed)
                {
                    var served = false;
                    var step = creatface(id, img);
                    while (step.MoveNext())
                    {
                        served = true;
                        yield return step.Current;
                    }
                    if (served) continue;
                }
            }
            yield return null;
        }
    }

    /// <summary>One request: dressing, a frame's wait, then the picture for the image.</summary>
    public IEnumerator creatface(int id, Image img)
    {
        if (!dress(id)) yield break;
        yield return null;
        if (!img.Node.IsDestroyed)
        {
            img.Sprite = "";
            img.Texture = FaceCompose.render(rig, bank!);
        }
        onshow = false;
    }

    /// <summary>Dresses the rig; on failure falls back to the past life's face, logs it and leaves the compositor idle.</summary>
    public bool dress(int id)
    {
        person? p = null;
        try
        {
            var face = dns.personsface[id];
            p = dns.persons[id];
            onshow = true;
            rig = FaceDress.dress(face, p, FaceFacts.of(p), bank!.has);
            return true;
        }
        catch (Exception e)
        {
            failed(id, p, e);
            onshow = false;
            return false;
        }
    }

    private static void failed(int id, person? p, Exception e)
    {
        if (p != null && p.pastlife != -1 && dns.personsface.TryGetValue(p.pastlife, out var past))
        {
            var face = (int[])past.Clone();
            face[0] = id;
            dns.personsface[id] = face;
            dns.savenewface(face);
        }
        DebugLog.Log("错误脸部");
        DebugLog.Log(e.Message);
        if (dns.personsface.TryGetValue(id, out var now))
            foreach (var v in now) DebugLog.Log(dns.digits(v));
        else DebugLog.Log("没有这个数据");
    }
}
