using BenchmarkDotNet.Attributes;
using Dynasty.Engine.Platform;

namespace Dynasty.Bench;

/// <summary>
/// One portrait: dressing the rig and laying its tinted layers on the 192 × 192 canvas, for a plain adult,
/// an official and an old consort, beside the raw baseline of copying the same layers' bytes untinted.
/// Serving one portrait a frame, a list of 40 faces fills in 40 frames.
/// </summary>
[MemoryDiagnoser]
public class PortraitBench
{
    private SpriteBank bank = null!;
    private (int[] face, person p)[] people = [];
    private FaceSprite[] layers = [];
    private readonly byte[] canvas = new byte[192 * 192 * 4];
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        dns.facetables();
        dns.rnd = new SeededRandom(3);
        bank = SpriteBank.of(FolderResources.BesideProgram());
        people = [make(3, 30, 0, 0), make(3, 40, 12, 0), make(3, 60, 0, 2)];
        var rig = dress(people[2]);
        layers = rig.shown.Select(l => bank.get(l.sprite)).OfType<FaceSprite>().ToArray();
        foreach (var p in people) FaceCompose.render(dress(p), bank);
    }

    private static (int[] face, person p) make(int sex, int age, int job, int pjob)
    {
        var p = new person();
        (p.ni[3], p.ni[4], p.ni[7], p.ni[17], p.ni[18]) = (1, age, sex, job, pjob);
        return (dns.creatface(1, sex, 0), p);
    }

    private FaceRig dress((int[] face, person p) who) =>
        FaceDress.dress(who.face, who.p, new FaceFacts(dns.getjobl, () => false, () => false, () => false), bank.has);

    /// <summary>The layers' pixels copied row by row, nothing tinted or blended.</summary>
    [Benchmark(Baseline = true)]
    public int CopyLayers()
    {
        foreach (var s in layers)
            for (var row = 0; row < s.h; row++)
                Buffer.BlockCopy(s.rgba, row * s.w * 4, canvas, ((s.y + row) * 192 + s.x) * 4, s.w * 4);
        return canvas[0];
    }

    [Benchmark]
    public int Dress() => dress(people[next++ % people.Length]).shown.Count();

    [Benchmark]
    public int DressAndCompose() => FaceCompose.render(dress(people[next++ % people.Length]), bank).Width;
}
