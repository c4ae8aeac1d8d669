using System.Collections;
using System.Text.RegularExpressions;
using QuorEngine20.Narrative.Articles;
using QuorEngine20.Narrative.Mail;

namespace Zlt20.Workbench.Prose;

/// <summary>
/// Words that assert a fact of the moment, and the facts that a template which says them must declare a claim on. A
/// template of the decks that says one and declares none of its facts fails, and so does a claim that names no fact.
/// Grow the list whenever a word slips by.
/// </summary>
internal static class ClaimWords
{
    /// <summary>The sets whose texts are about one game, where the game's words assert something.</summary>
    private static readonly string[] GameSets = ["commentary", "feed"];

    private static readonly string[] AllSets = ["commentary", "feed", "mail", "articles"];

    private static readonly (string Pattern, string[] Facts, string[] Sets)[] Table =
    [
        (@"(?<!breathe )\bagain\b|\banother\b", ["events", "endsSeason", "awards"], GameSets),
        (@"all night|having a night|lives there|\bmath is\b|on fire|\bstreak\b", ["events", "minutesPlayed"], GameSets),
        (@"\bdagger\b|\bice[sd]? it\b|put it away", ["minutesLeft", "lead"], GameSets),
        (@"different game|\bcomeback\b|\bcuts? (it|the lead)\b|\btakes the lead\b|\bties it\b", ["leadBefore"],
            GameSets),
        (@"breathe|never in doubt|close a game|hold off|holds off|grind out|nail-bit|kept it close|edge \{1\}"
            + @"|fourth quarter|last two minutes|last play|\bsqueak|\bsurviv", ["margin"], GameSets),
        (@"\bhosts?\b|\bcrowd (loves|roars|is up|is chanting)|quiet the crowd|'s house|\bon the road\b|\bat home\b",
            ["home", "road"], GameSets),
        (@"\bstandings\b|left-hand column|win column", ["spring"], GameSets),
        (@"play again soon|the next one\?|next one, CITY", ["endsSeason"], GameSets),
        (@"series turns|running out of nights", ["decidesSeries"], GameSets),
        (@"one step closer", ["winsTitle"], GameSets),
        (@"no mystery at the top|results get in the way", ["leadsStandings"], AllSets),
        (@"first week|\bwire to wire\b|from start to finish|all season long", ["bestSinceWeek"], AllSets),
        (@"\boverdue\b|, his first\b|\bfor the \w+ time\b", ["awards"], ["feed"]),
    ];

    /// <summary>Every template of the decks: its set and list, its text and what it declares.</summary>
    public static IEnumerable<(string Kind, string Text, IReadOnlyList<string> Claims)> Templates()
    {
        foreach (var line in PersonaCourtSamples.Load().ListSamples)
        {
            yield return ($"commentary: {line.SampleTrigger}", line.Text, line.Claims);
        }

        foreach (var (set, templates) in new (string, object)[]
                 {
                     ("feed", JsonConverter.FromResFile<PersonaData>("Data/persona")),
                     ("mail", JsonConverter.FromResFile<PostmanData>("Data/postman")),
                     ("articles", JsonConverter.FromResFile<ZembliData>("Data/zembli")),
                 })
        {
            foreach (var property in templates.GetType().GetProperties())
            {
                if (property.GetValue(templates) is not IEnumerable list || list is string)
                {
                    continue;
                }

                foreach (var template in list)
                {
                    var kind = $"{set}: {property.Name}";
                    switch (template)
                    {
                        case string text:
                            yield return (kind, text, []);
                            break;
                        case PersonaText line:
                            yield return (kind, line.message, line.claims);
                            break;
                        case PersonaSample sample:
                            yield return (kind, sample.message, sample.claims);
                            break;
                        case PostmanClaimedMessage mail:
                            yield return (kind, $"{mail.sender} {mail.subject} {mail.body}", mail.claims ?? []);
                            break;
                        case PostmanMessage mail:
                            yield return (kind, $"{mail.sender} {mail.subject} {mail.body}", []);
                            break;
                    }
                }
            }
        }
    }

    /// <summary>What is wrong with what a template declares, beside its words; none when nothing is.</summary>
    public static string? FaultOf(string kind, string text, IReadOnlyList<string> claims)
    {
        List<string> facts = [];
        foreach (var claim in claims)
        {
            try
            {
                facts.Add(Claims.FactOf(claim));
            }
            catch (FormatException fault)
            {
                return fault.Message;
            }
        }

        var set = kind[..kind.IndexOf(':', StringComparison.Ordinal)];
        foreach (var (pattern, needed, sets) in Table)
        {
            if (sets.Contains(set) && Regex.Match(text, pattern, RegexOptions.IgnoreCase) is { Success: true } word
                && !needed.Any(facts.Contains))
            {
                return $"\"{word.Value}\" asserts {string.Join(" or ", needed)}, which it does not declare";
            }
        }

        return null;
    }
}
