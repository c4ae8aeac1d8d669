namespace QuorEngine20.Core.Narrative;

/// <summary>One template drawn, for whoever keeps count of the prose.</summary>
/// <param name="Kind">The set and the list that it was drawn from, such as "feed: listMessagesFan (win)".</param>
/// <param name="Templates">How many templates the list holds.</param>
/// <param name="Template">The template as written, before its tokens are filled.</param>
public readonly record struct TemplateDraw(string Kind, int Templates, string Template);

/// <summary>
/// Draws the templates of each kind like cards from a shuffled deck: every template of a kind has its turn before any
/// comes back, and one drawn lately is not drawn again for a while, even across a new shuffle. So a season reads
/// fresh for as long as the templates last, and a game's few posts never say one thing twice.
/// </summary>
/// <param name="set">Names the template set, which a listener reads before each kind: "mail", "feed".</param>
public sealed class TemplateDecks(string set)
{
    private readonly Dictionary<string, Deck> decks = [];

    /// <summary>Told of every draw. Only tools listen.</summary>
    public static event Action<TemplateDraw>? Drawn;

    /// <param name="kind">Names the deck. A kind drawn from other templates than last time is shuffled afresh.</param>
    /// <param name="textOf">The template's text, which is what a listener is told of.</param>
    /// <returns>The type's default, and no draw, when there are no templates.</returns>
    public T? Draw<T>(string kind, IReadOnlyList<T>? templates, Func<T, string> textOf)
    {
        if (templates is not { Count: > 0 })
        {
            return default;
        }

        lock (decks)
        {
            if (!decks.TryGetValue(kind, out var deck) || !deck.Holds(templates))
            {
                decks[kind] = deck = new Deck([.. templates.Cast<object?>()]);
            }

            var template = templates[deck.Next()];
            Drawn?.Invoke(new($"{set}: {kind}", templates.Count, textOf(template)));
            return template;
        }
    }

    /// <inheritdoc cref="Draw{T}(string, IReadOnlyList{T}, Func{T, string})"/>
    public string? Draw(string kind, IReadOnlyList<string>? templates) => Draw(kind, templates, text => text);

    /// <summary>The name of the property of a template set that holds the list: the kind of its templates.</summary>
    public static string KindIn(object templateSet, object templates) =>
        templateSet.GetType().GetProperties()
            .FirstOrDefault(property => ReferenceEquals(property.GetValue(templateSet), templates))?.Name
        ?? templates.GetHashCode().ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Forgets every deck, as a new run of the game would.</summary>
    public void Clear()
    {
        lock (decks)
        {
            decks.Clear();
        }
    }

    private sealed class Deck(List<object?> cards)
    {
        private readonly List<int> left = [];
        private readonly Queue<int> lately = [];

        /// <summary>How many draws a template sits out after its own: under half the deck, so no shuffle starves.</summary>
        private int Rest => (cards.Count - 1) / 2;

        public bool Holds<T>(IReadOnlyList<T> templates) =>
            templates.Count == cards.Count && cards.Select((card, i) => Equals(card, templates[i])).All(same => same);

        public int Next()
        {
            if (left.Count == 0)
            {
                left.AddRange(Enumerable.Range(0, cards.Count));
            }

            var fresh = left.FindAll(index => !lately.Contains(index));
            var candidates = fresh.Count > 0 ? fresh : left;
            var card = candidates[RandomExtension.NextInt(candidates.Count - 1)];
            left.Remove(card);
            lately.Enqueue(card);
            while (lately.Count > Rest)
            {
                lately.Dequeue();
            }

            return card;
        }
    }
}
