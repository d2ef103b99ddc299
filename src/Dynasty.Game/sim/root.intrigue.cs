namespace Dynasty;

public partial class root
{
    public void intriguemonth()
    {
    }
}
