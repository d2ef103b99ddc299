using System.Collections;
using Dynasty.Engine.UI;

namespace Dynasty;

// One-frame layout routines the person log uses with its fitters.
public partial class root
{
    /// <summary>A spacer that climbs the tree to make every level recompute its layout.</summary>
    public Node? space0;

    /// <summary>True while a <see cref="flashheight"/> climbs.</summary>
    public bool onflashheight;

    /// <summary>Moves the spacer from <paramref name="t0"/> up one level a frame to the top; one climb at a time.</summary>
    public IEnumerator flashheight(Node t0)
    {
        yield return null;
        if (onflashheight) yield break;
        onflashheight = true;
        for (var n = t0; n != null && !n.IsDestroyed; n = n.Parent)
        {
            if (space0 is { IsDestroyed: false }) space0.SetParent(n);
            yield return null;
        }
        onflashheight = false;
    }

    /// <summary>Lets the fitter load again one frame from now.</summary>
    public IEnumerator seton(resizecbase r0)
    {
        yield return null;
        r0.onset = true;
    }

    /// <summary>Scrolls to the top one frame from now.</summary>
    public IEnumerator setnp(Node g0)
    {
        yield return null;
        if (scene0 == null || g0.IsDestroyed) yield break;
        g0.Need<ScrollView>().NormalizedPosition = new(0, 1);
    }
}
