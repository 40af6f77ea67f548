namespace Tobbo.Game.Questions.Holders;

/// <summary>Holds rows of cards with one slot each, built from the card kinds of the configuration.</summary>
public class ProblemCards : Problem
{
    private const float SmallestCardScale = 0.4f;

    /// <summary>Set after the first question on a tally table, so that the later ones keep its order of pictures.</summary>
    public bool alreadyShuffleRowDataTable;

    public override ProblemType GetProblemType() => ProblemType.Cards;

    public virtual void SyncProblemView()
    {
        var kinds = CardKinds();
        var missing = Configuration.topicConfigurationCards.missing_card;
        CreateViews(shapesOffset.Length);
        for (var i = 0; i < questions.Length; i++)
        {
            var view = (QuestionCard)questions[i];
            for (var position = 0; position < kinds.Length; position++)
            {
                var kind = kinds[position];
                var slot = kind.EndsWith("_wide", StringComparison.Ordinal) ? CardLayouts.WideSlot : CardLayouts.Slot;
                var card = AddCard(view, position == missing ? slot : GetCardPrefabName(kind));
                if (position == missing) view.answerCardIndex = position;
                else if (kind == "picture_color") card.Need<Card>().pictureColor = CardPictures.RandomColor();
                card.Scale = new(GroupCardScale(kinds, i, card.Name));
            }
            view.cards_margin = GroupMargin(kinds.Length) ?? view.cards_margin;
        }
    }

    public static string GetCardPrefabName(string key) => key switch
    {
        "text_only" => "cardTextOnly",
        "text_only_trevick" => "cardTextOnlyTrevick",
        "invisible" => "cardInvisible",
        "lines" => "cardLine",
        "fraction" => "cardTextFraction",
        "text" => "cardText",
        "picture" or "picture_color" => "cardPicture",
        "picture_fraction" => "cardPictureFraction",
        "picture_decimal" => "cardPictureDecimal",
        "clock" => "cardClock",
        "prefab" => "cardPrefab",
        "picture_grid" => "cardPictureGrid",
        "cubes" => "cardCubes",
        "cubes_text" => "cardCubesWIthText",
        "squares" => "cardSquares",
        "squares_text" => "cardSquaresText",
        "squares_markerless_text" => "cardSquaresMarkerlessText",
        "items_side_text" => "cardItemsWIthSideText",
        "items" => "cardItems",
        _ => "card",
    };

    /// <summary>The scale that makes room for a row with more cards than fit: 15% less for each one too many.</summary>
    protected static float Shrunk(int count, int fitting) => Math.Clamp(1 - 0.15f * (count - fitting), SmallestCardScale, 1);

    protected override void OnCreate() => SyncProblemView();

    protected Node AddCard(QuestionCard view, string template)
    {
        var card = CreateTemplate(template).Having(out Card face);
        face.PaintFor(surface);
        face.textObject.Add(new SetSubtopicFontStyling { question = view });
        view.cards.Add(view.row.Add(card));
        return card;
    }

    /// <summary>A copy of the configuration's kinds. Read from the right, "a fraction of a number" has its fraction third.</summary>
    private string[] CardKinds()
    {
        string[] kinds = [.. Configuration.topicConfigurationCards.cards];
        if (SubtopicCode is "79.11" or "79.12" && LocalizationManager.instance.currentLanguage.isRTL)
        {
            (kinds[0], kinds[2]) = ("text_only_trevick", "fraction");
        }
        return kinds;
    }

    // The questions about equal groups show a card for each group, so their rows can get very long.
    private float GroupCardScale(string[] kinds, int viewIndex, string template) => (SubtopicCode, kinds.Length) switch
    {
        ("60.7", var count) when template != CardLayouts.Slot => Shrunk(count, 4),
        ("60.8" or "90.0", > 10 and var count) when kinds[viewIndex] == "picture" => Shrunk(count, 10),
        ("90.0", var count) when kinds[viewIndex] == "picture" => Shrunk(count, 6),
        _ => 1,
    };

    private float? GroupMargin(int count) => (SubtopicCode, count) switch
    {
        ("60.7", _) => Math.Clamp(1 - 0.4f * (count - 3), 0.1f, 1),
        ("60.8", > 11) or ("90.0", > 6) => 0.15f,
        _ => null,
    };
}
