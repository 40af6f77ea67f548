/*
 * Tries to build what each pool entry names, once for every theme and variant. The holder comes
 * first, as it settles how many views the entry needs and whether they must have several slots.
 * Then each view, answer card and picture is looked up, and last the card kinds of the variant's
 * configuration.
 */
using Tobbo.Workshop.Questions;

namespace Tobbo.Workshop.Checks;

/// <summary>Every template, card kind and picture that a pool entry leads to exists, and its parts are made for each other.</summary>
public sealed class PoolTemplateRule : GradeRule
{
    public override IEnumerable<string> Faults(GradeContent content)
    {
        // The query below runs only when the caller enumerates it, by which time the templates are
        // registered.
        QuestionTemplates.Register();
        // Most messages leave out the theme, so the same fault met under several themes is
        // reported once.
        return (from theme in content.Data.themes
                from variant in Syllabus.Load(content.Grade)
                from entry in variant.Pool
                from fault in Faults(entry, variant.Configuration.topicConfigurationCards.cards, theme)
                select $"{variant.Code} on \"{entry.prefab}\": {fault}.").Distinct();
    }

    private static IEnumerable<string> Faults(ActionItemModel entry, string[] kinds, Theme theme)
    {
        // The theme's prefix is put into the folder path, so holder, views and cards are all
        // sought in the folder of the same theme.
        Node? Create(string name) => Templates.Create($"{string.Format(entry.GetPrefabFolderPath(), theme.prefix)}/{name}");

        // Without a holder there is nothing to measure the shapes against, so the entry's other
        // checks are dropped.
        if (Create(entry.prefab)?.Get<Problem>() is not { } holder)
        {
            yield return $"{theme.prefix} has no such holder for {entry.problemType} problems";
            yield break;
        }

        if (entry.shapes.Length != holder.shapesOffset.Length)
            yield return $"it holds {holder.shapesOffset.Length} views, not {entry.shapes.Length}";
        // The comparisons below work both ways: a holder with several slots rejects plain views
        // and cards, and a plain holder rejects the multiple ones.
        var hasSeveralSlots = holder is ProblemCardsMultiple;
        foreach (var shape in entry.shapes)
        {
            var (view, card) = (Create(shape.prefab)?.Get<Question>(), Create(shape.prefab_panel)?.Get<Answer>());
            if (view is null) yield return $"there is no view \"{shape.prefab}\"";
            else if (view is QuestionCardMultiple != hasSeveralSlots) yield return $"\"{shape.prefab}\" does not suit the holder";

            if (card is null) yield return $"there is no answer card \"{shape.prefab_panel}\"";
            else if (card is AnswerPanelMulti != hasSeveralSlots) yield return $"\"{shape.prefab_panel}\" does not suit the holder";

            if (shape.sprite_name != "" && Sprites.Load($"Art/card_pictures/{shape.sprite_name}") is null)
                yield return $"there is no \"{shape.sprite_name}\" to count";
        }

        // Any unknown word makes a plain tile, so a slip of the pen would go unnoticed.
        foreach (var kind in kinds.Select(kind => kind.Replace("_wide", "")).Where(kind => kind != "card"))
        {
            // The plain word "card", which "card_wide" also becomes once its suffix is cut, is
            // filtered out beforehand, because here the result "card" is the sign of an unknown
            // word.
            if (ProblemCards.GetCardPrefabName(kind) == "card") yield return $"\"{kind}\" is no card kind";
        }
    }
}
