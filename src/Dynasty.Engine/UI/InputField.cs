using System.Globalization;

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

    /// <summary>Takes away the last whole character (a text element: a pair of halves, a letter with its marks).</summary>
    public void Backspace()
    {
        if (!Interactable || text.Length == 0) return;
        var info = new StringInfo(text);
        Text = info.SubstringByTextElements(0, info.LengthInTextElements - 1);
    }

    public void Submit() => EndEdit?.Invoke(text);

    public override void Start() => Sync();

    // control characters (line breaks among them) never enter a field; the limit counts whole characters
    private string Clean(string v)
    {
        if (v.Any(char.IsControl)) v = string.Concat(v.Where(c => !char.IsControl(c)));
        if (CharacterLimit <= 0) return v;
        var info = new StringInfo(v);
        return info.LengthInTextElements > CharacterLimit ? info.SubstringByTextElements(0, CharacterLimit) : v;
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
