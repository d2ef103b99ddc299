namespace Dynasty;

public partial class person
{
    private void setage(int value)
    {
        ni[4] = value;
    }

    private void setleave(bool value)
    {
        nb[4] = value;
        oc = true;
    }
}
