using Dynasty.Engine.Platform;
using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>
    /// The courtship of the loved one, one test after another; the first that applies decides the
    /// month. The heads and the loved one's own love are taken once when it begins.
    /// </summary>
    private sealed partial class courtship
    {
        private readonly person self, p, ph, plh;
        private readonly int l, h, lh, lp;

        public courtship(person self, TickCtx t)
        {
            this.self = self;
            l = t.lover;
            h = t.boss;
            p = of(l);
            ph = of(h);
            lh = dns.getboss(l);
            plh = of(lh);
            lp = p.findlove();
        }

        public courtend run() => obstacles() ?? consent();

        // Something stands between the two: a match elsewhere, enmity, kinship, a feud or rank.
        private courtend? obstacles()
        {
            if (p.ismarried(true)) return done(p.waitm < 1 ? 698 : 880);
            if (p.getloyalty(self.id) <= -31)
            {
                dns.addgossip([159, self.id, l]);
                return done(699);
            }
            if (self.getloyalty(l) <= -31)
            {
                self.blacknum += 10;
                return done(699);
            }
            if (self.isrebel() != p.isrebel() && self.pjob <= 79) return done(700);
            if (p.job == 9) return elopeor(701, 702, [141, self.id]);
            if (adoptedsibling()) return courtend.done;
            if ((p.mo == self.mo && self.mo != -1) || (p.fa == self.fa && self.fa != -1))
            {
                DebugLog.Log("同父母");
                return elopeor(701, 705, null);
            }
            if (stepparent())
            {
                DebugLog.Log("继子");
                return elopeor(701, 705, null);
            }
            if (ph.getloyalty(l) < -30 || ph.getloyalty(lh) < -30 || plh.getloyalty(self.id) < -30 || plh.getloyalty(h) < -30)
                return elopeor(706, 707, [140, self.id, l]);
            return rank();
        }

        // A loved one with a tragic past, or a wide gap of rank, or a match once broken.
        private courtend? rank()
        {
            var mine = h == self.id;
            if (p.dparn >= 3 && !mine && chance(0.8f))
                return chance(0.5f) ? elopeor(708, 709, [142, self.id, l]) : courtend.familymatch;
            if ((p.isjian() || p.pjob < 0 || self.eff - p.eff > 500)
                && !mine && !isking(self.mo) && !self.isjian() && self.pjob >= 0 && chance(0.9f))
                return chance(0.5f) ? elopeor(710, 711, [142, self.id, l]) : courtend.familymatch;
            if ((self.isjian() || self.pjob < 0 || p.eff - self.eff > 500) && !p.isjian() && p.pjob >= 0)
                return chance(0.5f) ? elopeor(830, 887, [157, self.id, l]) : courtend.familymatch;
            if (self.didwife.Contains(l) && !mine && !isking(self.mo) && chance(0.9f))
            {
                if (!chance(0.9f)) return courtend.familymatch;
                dns.addgossip([142, self.id, l]);
                return done(p.didwife.Contains(self.id) ? 712 : 713);
            }
            return null;
        }

        // An adopted child of the same parents who loves the person back: the adoption is set aside for the match.
        private bool adoptedsibling()
        {
            if (!(p.mo == self.mo || p.fa == self.fa) || p.getlove(self.id) < 70 || !p.tags.Contains(21) || isking(self.mo))
                return false;
            var older = p.isoldthan(self.id);
            var k = older ? (p.sex == 3 ? 57 : 58) : (p.sex == 3 ? 59 : 60);
            dns.addgossip([81, self.id, l]);
            write([703, st(self), self.id, k, l], self, p);
            write([704, self.id, l], self, p);
            p.removetag21();
            dns.premarry(self.id, l, true);
            return true;
        }

        // parents' records are read whether they are alive or not
        private bool stepparent() =>
            (self.fa != -1 && of(self.fa).par == l) || (self.mo != -1 && of(self.mo).par == l);

        private courtend done(int code)
        {
            couple(code);
            return courtend.done;
        }

        private void couple(int code) => write([code, st(self), self.id, st(p), l], self, p);

        // Lovers who may run away together do; otherwise the obstacle is recorded.
        private courtend elopeor(int elopecode, int staycode, int[]? gossip)
        {
            if (self.checkcanelop(l))
            {
                couple(elopecode);
                dns.elop(self.id, l);
                return courtend.eloped;
            }
            if (gossip != null) dns.addgossip(gossip);
            return done(staycode);
        }
    }
}
