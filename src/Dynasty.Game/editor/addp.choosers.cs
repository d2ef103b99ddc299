using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>The shared chooser panel "list": tags, partner, foster parent, feelings and the office picker.</summary>
public partial class addp
{
    private Node chooser => need(ui, "list");

    private Node chooserrows => need(chooser, "rect/content");

    // shows the panel emptied, its close button doing what the chooser asks
    private void openlist(Action close)
    {
        chooser.SetActive(true);
        chooserrows.DestroyChildren();
        bind(chooser, "savebt", close);
    }

    private void closelist() => chooser.SetActive(false);

    private void addrow(string name, string label, Action pick)
    {
        var b = instantiate("personedit/namebt", chooserrows, name);
        text(b, "Text", label);
        bind(b, "", pick);
    }

    /// <summary>Offers every tag the current person lacks that the chance table knows.</summary>
    public void choosetag()
    {
        if (current is not { } p) return;
        openlist(closelist);
        for (var n = 0; n < dns.tag_r.Length; n++)
        {
            if (p.tags.Contains(n)) continue;
            var tag = n;
            addrow("bt" + dns.digits(n), af[dns.numkey("tag", n)], () =>
            {
                p.addtag(tag);
                closelist();
                addtagbt(tag);
            });
        }
    }

    /// <summary>A tag button in the form; a click takes the tag from the person it was made for.</summary>
    public void addtagbt(int n)
    {
        var p = current!;
        var b = instantiate("personedit/personbt", need(ui, "text15/content"), "bt" + dns.digits(n));
        text(b, "Text", af[dns.numkey("tag", n)]);
        bind(b, "", () =>
        {
            p.removetag(n);
            b.Destroy();
        });
    }

    private void showchoosepar()
    {
        openlist(closelist);
        foreach (var k in choosepar())
        {
            var q = dns.persons[k];
            addrow("bt" + dns.digits(k), rename(k) + " " + dns.digits(q.age) + " " + dns.digits(regen(k)), () =>
            {
                pickpar(k);
                closelist();
                text("text8/Button/Text", rename(k));
            });
        }
    }

    private void showchoosema()
    {
        openlist(closelist);
        foreach (var k in choosema())
        {
            addrow("bt" + dns.digits(k), rename(k) + " " + dns.digits(dns.persons[k].age), () =>
            {
                pickma(k);
                closelist();
                text("text11/Button/Text", rename(k));
            });
        }
    }

    // the feelings rows: a name and the loyalty toward that person; the close button saves them
    private void showeditfeel()
    {
        openlist(savefeelrows);
        foreach (var (k, loyalty) in editfeel())
        {
            var row = instantiate("personedit/feelbt", chooserrows, "bt" + dns.digits(k));
            row.Label!.Text = rename(k);
            need(row, "InputField").Get<InputField>()!.Text = dns.digits(loyalty);
        }
    }

    private void savefeelrows()
    {
        savefeel(chooserrows.Children.Select(r => (int.Parse(r.Name[2..], System.Globalization.CultureInfo.InvariantCulture), need(r, "InputField").Get<InputField>()!.Text)).ToList());
        closelist();
    }

    private void showchoosejob()
    {
        if (current is not { } p) return;
        var offices = choosejob();
        openlist(closelist);
        foreach (var (n, label) in offices)
        {
            addrow("bt" + dns.digits(n), label, () =>
            {
                pickjob(n);
                closelist();
                text("text7/Button/Text", rejob(p.job));
            });
        }
    }
}
