using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    private sealed partial class courtship
    {
        // No obstacle: a returned love, the heads' agreement, the stronger side's will or a request to the ruler.
        private courtend consent()
        {
            if (p.age >= 18 && (p.getlove(self.id) >= 70 || (lp == -1 && p.getlove(self.id) >= 50))) return returned();
            if (isking(p.mo))
            {
                if (ph.jobl is >= 1 and <= 5 || ph.ishougong()) return asktheruler();
                couple(856);
                return courtend.familymatch;
            }
            if (!p.canmarry(true) || !self.canmarry(true)) return courtend.familymatch;
            if (lp == -1 && plh.getloyalty(h) > 49)
            {
                dns.addgossip([143, self.id, l]);
                toheads([715, st(ph), h, st(plh), lh, self.id, l]);
                return betroth();
            }
            if (ph.getloyalty(lh) > 9) return courtend.familymatch;
            if (self.eff - p.eff > 500)
            {
                dns.addgossip([144, l, self.id]);
                p.addlo(self.id, -30, false, true);
                toheads([716, st(self), self.id, st(p), l]);
                return betroth();
            }
            var c = p.checkfamionls(true);
            var i = p.checkfamionlsid(true);
            if (plh.eff < ph.eff && !(dns.checklive(lh) && plh.isbahu) && dns.checklive(h) && c != -1 && ph.isbahu)
                return quash(c, i);
            if (dns.minister.Contains(ph.job) || (dns.checklive(h) && ph.isbahu) || ph.ishougong()) return asktheruler();
            return courtend.familymatch;
        }

        private courtend returned()
        {
            if (isking(self.mo))
            {
                dns.addapply(3, [2, self.id, l]);
                return courtend.done;
            }
            if (p.mourning >= 1) return done(857);
            couple(714);
            return betroth();
        }

        private courtend asktheruler()
        {
            dns.addapply(3, [4, h, self.id, l]);
            return courtend.done;
        }

        private courtend betroth()
        {
            dns.premarry(self.id, l, true);
            return courtend.done;
        }

        // the couple, then each head unless it is one of the two
        private void toheads(int[] rec) => write(rec, self, p, h == self.id ? null : ph, lh == l ? null : plh);

        // The overbearing head buys the match by making the cases against the loved one's kin go away.
        private courtend quash(int c, int i)
        {
            dns.addgossip([144, l, self.id]);
            if (h == self.id) write([717, st(p), l, c, i, st(self), self.id], self, p, of(i));
            // the head stands before the kin word that names self as his child or grandchild; written with self
            // in both places, the line called self his own son
            else write([718, st(p), l, c, i, st(ph), h, headrelation(), self.id], self, p, of(i), ph);
            dns.premarry(self.id, l, true);
            for (var list = 0; list < dns.cases.Length; list++)
            {
                var cases = dns.cases[list];
                for (var k = 0; k < cases.Count;)
                {
                    if (cases[k].Length > 3 && cases[k][3] == i) dns.bahudestorycase(h, list, k);
                    else k++;
                }
            }
            return courtend.done;
        }

        // 1 a parent, 2 a paternal grandparent, 3 anyone else
        private int headrelation()
        {
            if (h == self.fa || h == self.mo) return 1;
            if (self.fa != -1 && (h == of(self.fa).fa || h == of(self.fa).mo)) return 2;
            return 3;
        }
    }
}
