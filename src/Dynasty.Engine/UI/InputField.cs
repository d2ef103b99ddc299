namespace Dynasty.Engine.UI;

/// <summary>
/// A single-line text entry. Its child "Text" (a label) shows the text and its child "Placeholder" shows
/// only while the text is empty. Line breaks are dropped; <see cref="CharacterLimit"/> above 0 caps the length.
/// </summary>
public sealed class InputField : Component
{
    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            var v = Clean(value ?? "");
            if (v == text) return;
            text = v;
            Changed?.Invoke(text);
            Sync();
        }
    }

    public int CharacterLimit { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Called with the new text on every change.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called with the text when editing ends (Enter, or the focus moves away).</summary>
    public Action<string>? EndEdit { get; set; }

    /// <summary>Appends typed text, within the limit.</summary>
    public void Type(string typed)
    {
        if (Interactable) Text = text + typed;
    }

    public void Backspace()
    {
        if (!Interactable || text.Length == 0) return;
        var cut = text.Length >= 2 && char.IsLowSurrogate(text[^1]) ? 2 : 1;
        Text = text[..^cut];
    }

    public void Submit() => EndEdit?.Invoke(text);

    public override void Start() => Sync();

    private string Clean(string v)
    {
        v = v.Replace("\r", "").Replace("\n", "");
        if (CharacterLimit > 0 && v.Length > CharacterLimit)
            v = v[..(char.IsHighSurrogate(v[CharacterLimit - 1]) ? CharacterLimit - 1 : CharacterLimit)];
        return v;
    }

    private void Sync()
    {
        if (Node == null) return;
        if (Node.Child("Text")?.Label is { } label)
        {
            // what the player types is shown as typed, never read as markup
            label.RichText = false;
            label.Text = text;
        }
        Node.Child("Placeholder")?.SetActive(text.Length == 0);
    }

    protected internal override Component Copy()
    {
        var c = (InputField)base.Copy();
        c.Changed = null;
        c.EndEdit = null;
        return c;
    }
}
