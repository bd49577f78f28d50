using System.Globalization;
using CsCheck;

namespace Zestwick.Game.Tests.services;

/// <summary>
/// The two remote answers are read by position from whatever a server sends; random answers must never throw
/// and must keep every source in range. ZESTWICK_ANSWER_ITERATIONS sets the count for a long run.
/// </summary>
public sealed class AnswerParserPropertyTests
{
    private static int Iterations =>
        int.TryParse(Environment.GetEnvironmentVariable("ZESTWICK_ANSWER_ITERATIONS"), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 20_000;

    // Fields that look like the real thing mixed with noise, so the sources and the "net" list are reached often.
    private static readonly Gen<string> Field = Gen.Frequency(
        (3, Gen.Int[-2, 5].Select(i => i.ToString(CultureInfo.InvariantCulture))),
        (2, Gen.OneOfConst("ad", "net", "", " 2 ", "99999999999999999999", "-0", "+1", "1.0", "٣", "\0", "\n")),
        (3, Gen.String[0, 12]),
        (1, Gen.Char.Array[0, 40].Select(c => new string(c))));

    private static readonly Gen<string> Answer = Gen.Frequency(
        (4, Field.Array[0, 24].Select(f => string.Join("|", f))),
        (1, Gen.String[0, 200]),
        (1, Gen.Select(Gen.Int[1, 3].Array[4], Gen.Int[0, 5], Gen.String[0, 6].Array[0, 8],
            (s, n, names) => $"ad|{s[0]}|{s[1]}|{s[2]}|{s[3]}|net|{n}|{string.Join("|", names)}")));

    [Fact]
    public void Random_answers_never_throw_and_leave_every_source_from_one_to_three()
    {
        Answer.Sample(body =>
        {
            var fields = AdSettingsAnswer.Fields(body);
            if (fields is null) return !body.Contains('|');
            var sources = AdSettingsAnswer.Sources(fields, AdSources.Defaults);
            var (position, count, names) = AdSettingsAnswer.Networks(fields, 0);
            CountryAnswer.ConsentRequired(body);
            bool inRange = new[] { sources.Banner, sources.Interstitial, sources.Video, sources.Video2 }.All(s => s is >= 1 and <= 3);
            bool firstIsAd = AdSettingsAnswer.IsAdAnswer(fields) == (fields[0] == "ad");
            return inRange && firstIsAd && position >= 0 && position < fields.Length && names.Count <= Math.Min(count, AdSettingsAnswer.MostNetworks)
                && names.TrueForAll(n => n.Length > 0);
        }, iter: Iterations);
    }
}
