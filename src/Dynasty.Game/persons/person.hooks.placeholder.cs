namespace Dynasty;

// Plain store-and-mark for office, level and title until the career rules take these over.
public partial class person
{
    public void setjob(int value)
    {
        ni[17] = value;
        oc = true;
    }

    public void setjobl(int value)
    {
        ni[16] = value;
        oc = true;
    }

    public void setpjob(int value)
    {
        ni[18] = value;
        oc = true;
    }
}
