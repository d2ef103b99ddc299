namespace Dynasty;

public partial class person
{
}
