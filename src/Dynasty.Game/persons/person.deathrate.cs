namespace Dynasty;

public partial class person
{
    /// <summary>The risk for one month: of falling ill for most, of dying for the very old ruler and the absent.</summary>
    public float deathrate()
    {
        float a = age;
        float x;
        // the young bands are yearly rates spread over the months; old age is not
        if (age < 4) x = 0.0016666667f;
        else if (age <= 12) x = (0.1f + (a - 3f) / -9f * 0.05f) / 12f / 5f;
        else if (age <= 46) x = (0.05f + (a - 12f) / -34f * 0.04f) / 12f / 5f;
        else x = (0.01f + (a - 46f) / 24f * 0.9f) / 5f;
        if (age >= 46 && tags.Contains(0)) x += 0.1f;
        if (dns.flags["pro20"] && dns.ints["waitpro20"] <= 0 && pos == 0) x -= 0.02f;
        return x;
    }
}
