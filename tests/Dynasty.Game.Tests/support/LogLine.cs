using System.Text.RegularExpressions;
using Dynasty;

namespace Dynasty.Game.Tests.Support;

/// <summary>A history record's line as the life story shows it, without its date, each name token as 【id】.</summary>
public static class LogLine
{
    public static string Read(int owner, int year, int month, params int[] record)
    {
        var pieces = history.re([owner, year, month, .. record]) ?? throw new Xunit.Sdk.XunitException("no line");
        var line = string.Concat(pieces.Select(p => Regex.IsMatch(p, @"^name\d+$") ? "【" + p[4..] + "】" : p));
        var date = dns.getyear(year) + dns.getmonth(month);
        return line.StartsWith(date, StringComparison.Ordinal) ? line[date.Length..] : line;
    }
}
