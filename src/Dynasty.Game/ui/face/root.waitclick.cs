using System.Collections;
using Dynasty.Engine.Timing;

namespace Dynasty;

// Tap to go on: a clear sheet over everything whose tap, or with the timer two seconds, calls the next step
// by name, once.
public partial class root
{
    /// <summary>The step the tap-to-go-on sheet calls, "" when none waits.</summary>
    public string waitfunc = "";

    public void showwaitclick(string func, bool timer)
    {
        var sheet = panel("waitclick");
        sheet.SetActive(true);
        waitfunc = func;
        sheet.Button!.ClearClicks();
        bindclick(sheet, () =>
        {
            sheet.SetActive(false);
            runwaitfunc();
        });
        if (timer) startroutine(waitclick0());
    }

    public IEnumerator waitclick0()
    {
        yield return Wait.Seconds(2);
        if (waitfunc.Length == 0) yield break;
        panel("waitclick").SetActive(false);
        runwaitfunc();
    }

    private void runwaitfunc()
    {
        var func = waitfunc;
        waitfunc = "";
        call(func);
    }
}
