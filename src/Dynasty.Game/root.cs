namespace Dynasty;

/// <summary>The main controller: every screen, dialog, answer and flow step is one of its methods.</summary>
public partial class root
{
}
