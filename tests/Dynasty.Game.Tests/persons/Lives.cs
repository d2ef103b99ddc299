using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.Persons;

/// <summary>
/// Draws for the identity and birth rules: a script first, then one fixed unit value for every
/// later draw, so that the many draws of making a new person never eat into the script.
/// </summary>
internal sealed class Draws(float rest) : IRandom
{
    private readonly Queue<float> script = new();

    public static Draws Start(float rest = 0.99f)
    {
        Folk.Start();
        var d = new Draws(rest);
        dns.rnd = d;
        return d;
    }

    public Draws Then(params float[] units)
    {
        foreach (var u in units) script.Enqueue(u);
        return this;
    }

    public int Remaining => script.Count;

    private float next() => script.Count > 0 ? script.Dequeue() : rest;

    public int Range(int min, int max) => max <= min ? min : Math.Min(max - 1, min + (int)(next() * (max - min)));

    public float Range(float min, float max) => max <= min ? min : min + next() * (max - min);

    public float Value() => next();
}

internal static class Lives
{
    /// <summary>A registered person with a face record of its own.</summary>
    public static person With(int sex = 3, int age = 30)
    {
        var p = Folk.Add(sex, age);
        var face = new int[46];
        for (var i = 1; i < face.Length; i++) face[i] = p.id * 100 + i;
        face[0] = p.id;
        dns.personsface[p.id] = face;
        return p;
    }

    /// <summary>Writes every person as the save does, reads them all back, and checks each reads as it was written.</summary>
    public static void RoundTrip()
    {
        var texts = dns.persons.Values.Select(p => p.tosaved()).ToList();
        dns.persons.Clear();
        foreach (var t in texts) person.readsaved(t);
        Assert.Equal(texts, dns.persons.Values.Select(p => p.tosaved()));
    }

    public static int[] Face(int id) => dns.personsface[id];
}
