namespace Dynasty;

/// <summary>A list with the saved form {"re":[…]}.</summary>
public class mylist<T>
{
    public List<T> re = new();

    public string tojson() => myjson.wrap(re);

    /// <summary>Reads {"re":[…]}; any other shape or a wrong element type throws.</summary>
    public static mylist<T> fromjson(string text) => new() { re = myjson.unwrap<T>(text) };
}

/// <summary>A fixed array with the saved form {"re":[…]}.</summary>
public struct myarray<T>
{
    public T[] re;

    public readonly string tojson() => myjson.wrap(re ?? []);

    public static myarray<T> fromjson(string text) => new() { re = myjson.unwrap<T>(text).ToArray() };
}
