using System.Text;

namespace QuorEngine20.Core.Narrative;

/// <summary>One template drawn, for whoever keeps count of the prose.</summary>
/// <param name="Kind">The set and the list that it was drawn from, such as "feed: listMessagesFan (win)".</param>
/// <param name="Templates">How many templates the list holds.</param>
/// <param name="Template">The template as written, before its tokens are filled.</param>
/// <param name="Claims">What the template declares of its moment, which held when it was drawn.</param>
public readonly record struct TemplateDraw(string Kind, int Templates, string Template, IReadOnlyList<string> Claims)
{
    /// <summary>The set alone, such as "feed".</summary>
    public string Set => Kind[..Math.Max(Kind.IndexOf(':', StringComparison.Ordinal), 0)];
}

/// <summary>
/// Draws the templates of each kind like cards from a shuffled deck: every template of a kind has its turn before any
/// comes back, and one drawn lately is not drawn again for a while, even across a new shuffle. A template that two
/// kinds share has its turn and sits out in both, whichever of them drew it. So a season reads fresh for as long as
/// the templates last, and a game's few posts never say one thing twice.
/// </summary>
/// <param name="set">Names the template set, which a listener reads before each kind: "mail", "feed".</param>
/// <param name="storedKey">
/// The career's record that keeps the decks, so that a new launch deals on where the last one stopped; none keeps them
/// in memory only. The record is saved with each draw, and so lands in the step that drew.
/// </param>
public sealed class TemplateDecks(string set, string? storedKey = null)
{
    private static readonly Dictionary<string, long> Fingerprints = new(StringComparer.Ordinal);

    /// <summary>The decks of the current career that have been drawn from since they were last saved.</summary>
    private static readonly HashSet<TemplateDecks> Unsaved = [];
    private static int careers;

    private List<DealtDeck>? decks;
    private int career = -1;
    private Task saving = Task.CompletedTask;

    static TemplateDecks() => CareerSignal.Changed += () =>
    {
        lock (Fingerprints)
        {
            careers++;
            Unsaved.Clear();
        }
    };

    /// <summary>Told of every draw. Only tools listen.</summary>
    public static event Action<TemplateDraw>? Drawn;

    /// <param name="kind">Names the deck. A kind drawn from other templates than last time deals those.</param>
    /// <param name="textOf">The template's text, which is what a listener is told of.</param>
    /// <param name="fits">
    /// Whether a template may be said now; one that does not fit is passed over and keeps its turn.
    /// </param>
    /// <param name="claimsOf">What a template declares of its moment, which a listener is told of.</param>
    /// <returns>The type's default, and no draw, when no template fits.</returns>
    public T? Draw<T>(
        string kind,
        IReadOnlyList<T>? templates,
        Func<T, string> textOf,
        Func<T, bool>? fits = null,
        Func<T, IReadOnlyList<string>>? claimsOf = null)
    {
        if (templates is not { Count: > 0 })
        {
            return default;
        }

        lock (Fingerprints)
        {
            var cards = templates.Select(template => FingerprintOf(textOf(template))).ToList();
            var fitting = Enumerable.Range(0, templates.Count).Where(i => fits?.Invoke(templates[i]) ?? true).ToList();
            if (fitting.Count == 0)
            {
                return default;
            }

            var deck = DeckOf(kind, cards);
            if (cards.All(deck.Had.Contains))
            {
                Shuffle(deck);
            }

            // Best a template whose turn it is and that is not sitting out; then one that gets a turn more than the
            // others, which it makes up for in the next round; and a template sits out unless nothing else fits.
            var index = Pick(fitting.FindAll(i => !deck.Had.Contains(cards[i]) && !deck.Lately.Contains(cards[i])))
                ?? Pick(fitting.FindAll(i => !deck.Lately.Contains(cards[i])))
                ?? fitting.MinBy(i => deck.Lately.IndexOf(cards[i]));
            Deal(cards[index]);
            var template = templates[index];
            Drawn?.Invoke(new($"{set}: {kind}", templates.Count, textOf(template), claimsOf?.Invoke(template) ?? []));
            return template;
        }
    }

    /// <summary>Draws a template of plain text; see the general form for the rest.</summary>
    public string? Draw(string kind, IReadOnlyList<string>? templates, Func<string, bool>? fits = null) =>
        Draw(kind, templates, text => text, fits);

    /// <summary>The name of the property of a template set that holds the list: the kind of its templates.</summary>
    public static string KindIn(object templateSet, object templates) =>
        templateSet.GetType().GetProperties()
            .FirstOrDefault(property => ReferenceEquals(property.GetValue(templateSet), templates))?.Name
        ?? templates.GetHashCode().ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Forgets every deck in memory; a kept one is read again at the next draw.</summary>
    public void Clear()
    {
        lock (Fingerprints)
        {
            decks = null;
        }
    }

    /// <summary>How many draws a template sits out after its own: under half the deck, so no shuffle starves.</summary>
    private static int RestOf(DealtDeck deck) => deck.Cards.Count < 2 ? 0 : Math.Max(1, (deck.Cards.Count - 1) / 2);

    private static int? Pick(List<int> candidates) =>
        candidates.Count == 0 ? null : candidates[RandomExtension.NextInt(candidates.Count - 1)];

    private static void Shuffle(DealtDeck deck)
    {
        deck.Had = deck.Owed.FindAll(deck.Cards.Contains);
        deck.Owed = [];
        if (deck.Cards.All(deck.Had.Contains))
        {
            deck.Had = [];
        }
    }

    // The same text in every list and every launch: 64-bit FNV-1a of its UTF-8 bytes.
    private static long FingerprintOf(string text)
    {
        if (!Fingerprints.TryGetValue(text, out var fingerprint))
        {
            var hash = 14695981039346656037UL;
            foreach (var b in Encoding.UTF8.GetBytes(text))
            {
                hash = (hash ^ b) * 1099511628211UL;
            }

            Fingerprints[text] = fingerprint = unchecked((long)hash);
        }

        return fingerprint;
    }

    private DealtDeck DeckOf(string kind, List<long> cards)
    {
        var all = Decks();
        var deck = all.Find(candidate => candidate.Kind == kind);
        if (deck is null)
        {
            all.Add(deck = new DealtDeck { Kind = kind });
        }

        if (!deck.Cards.SequenceEqual(cards))
        {
            // A deck new to these templates lets sit out what sits out in the others that hold them.
            deck.Cards = [.. cards.Distinct()];
            deck.Lately = [.. all.Where(other => other != deck).SelectMany(other => other.Lately)
                .Concat(deck.Lately).Where(deck.Cards.Contains).Reverse().Distinct().Reverse()];
            deck.Lately.RemoveRange(0, Math.Max(deck.Lately.Count - RestOf(deck), 0));
        }

        return deck;
    }

    /// <summary>Gives a template its turn in every deck that holds it, and has it sit out in each.</summary>
    private void Deal(long card)
    {
        foreach (var deck in Decks().Where(deck => deck.Cards.Contains(card)))
        {
            if (!deck.Had.Contains(card))
            {
                deck.Had.Add(card);
            }
            else if (!deck.Owed.Contains(card))
            {
                deck.Owed.Add(card);
            }

            deck.Lately.Remove(card);
            deck.Lately.Add(card);
            deck.Lately.RemoveRange(0, Math.Max(deck.Lately.Count - RestOf(deck), 0));
        }

        Keep();
    }

    /// <summary>
    /// Saves the decks. Inside a step they land with the step, and so do the decks of any other set that are not saved
    /// yet. Outside one, as the live game draws, they are saved in the background, one save at a time: decks drawn
    /// from while one is under way wait for the next draw, or for the step that records the game.
    /// </summary>
    private void Keep()
    {
        if (storedKey is null)
        {
            return;
        }

        Unsaved.Add(this);
        if (SaveBatch.Current is not null)
        {
            foreach (var unsaved in Unsaved)
            {
                unsaved.Save();
            }

            Unsaved.Clear();
        }
        else if (saving.IsCompleted)
        {
            Save();
            Unsaved.Remove(this);
        }
    }

    private void Save()
    {
        saving = DataContainer.Instance.DataSaver.SaveAsync(storedKey!, decks, useGameId: true);
        saving.LogFailure();
    }

    // Read anew for each career, and after a step that failed, whose draws are undone with it.
    private List<DealtDeck> Decks()
    {
        if (decks is null || career != careers)
        {
            career = careers;
            decks = storedKey is null
                ? []
                : DataContainer.Instance.DataSaver.Load<List<DealtDeck>>(storedKey, useGameId: true) ?? [];
        }

        return decks;
    }
}
