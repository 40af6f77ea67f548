/*
 * Plays the scenes after the question part as iterators of waits, which PlayVideo joins and steps
 * through in the order Outfits, Building, Trophy, FinalReport. Each leaves something on the screen
 * that the next one takes away: the last pair of cards, the camp, the shelf with its trophy.
 * FinalReport also puts back what Trophy switched, so that the loop can begin again. Frame saves
 * pictures 2 to 7 and 10 to 12 along the way, and yields nothing unless shot is set.
 */
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Prizes;
using Tobbo.Game.Screens.Looks;

namespace Tobbo.Game.Tools.Promo;

// The second half of the show: the mascot dresses up, builds and wins a trophy.
public sealed partial class IntroVideo
{
    private static bool IsThirdGrade => CurrentGrade.Value == Grade.Third;

    /// <summary>What the mascot wears for each pair of garment cards, and what he does once he has it on.</summary>
    internal static (int[] Clothes, string? Move)[] Looks =>
    [
        ([0, 10, 20, 30, 40], Mascot.Idle),
        ([2, 14, 27, 32, 49], Mascot.Think),
        ([IsThirdGrade ? 4 : 6, 11, 29, 37, 54], null),
        ([50, 17, 22, 35, 41], Mascot.Jump),
        ([9, 51, 26, 31, 48], null),
        ([7, 12, 24, 34, 46], Mascot.Talk),
    ];

    private IEnumerable<Wait> Outfits(Vector2[] cloudPlaces)
    {
        foreach (var (cloud, place) in new[] { cloud1, cloud2 }.Zip(cloudPlaces))
        {
            // The show repeats, so each cloud goes back to where it began before it drifts left at
            // its own height.
            cloud.WorldPosition = place;
            cloud.MoveTo(cloud.Position with { X = -1000 }).AtSpeed(15).Eased(Ease.Linear);
        }
        layer?.Active = true;

        foreach (var (i, (clothes, move)) in Looks.Index())
        {
            if (i > 0) FadeCards(i - 1, 1, 0);
            FadeCards(i, 0, 1);
            if (move is not null) dialogueController.SetAnimation(move, loop: move == Mascot.Idle);
            // A one-off move is followed by idling; a null move leaves the running animation
            // alone.
            if (move is not (null or Mascot.Idle)) dialogueController.AddAnimation(Mascot.Idle, loop: true, 0);
            Wear(clothes);

            var cheers = sound && move == Mascot.Jump;
            // With the cheer a look still lasts 1.5 in all, 0.7 + 0.8 instead of 0.5 + 1. Only the
            // thinking pose in a shot takes longer, 1 + 1.
            yield return Wait.Seconds(cheers ? 0.7f : shot && move == Mascot.Think ? 1 : 0.5f);
            if (cheers) dialogueController.SayCheerDialogue();
            foreach (var wait in Frame(i + 2)) yield return wait;
            yield return Wait.Seconds(cheers ? 0.8f : 1);
        }
    }

    private IEnumerable<Wait> Building()
    {
        layer?.Active = false;
        FadeCards(Looks.Length - 1, 1, 0);
        FadeOut(Panel.World);
        FadeIn(Panel.Camp);
        Wear([IsThirdGrade ? 1 : 8, 16, 25, 38, 43]);
        dialogueController.SetAnimation(Mascot.Build, loop: true);
        if (sound) SoundManager.instance.Play(SoundNames.Building, loop: true);
        // OnDestroy goes by this flag too, so the looped sound also ends if the scene goes away in
        // the middle of the building.
        isHammering = sound;
        foreach (var wait in Hold(1, frame: 10, 1.5f)) yield return wait;
        StopHammering();
    }

    private IEnumerable<Wait> Trophy()
    {
        FadeIn(Panel.World);
        FadeOut(Panel.Camp);
        FadeIn(Panel.Shelf);
        yield return Wait.Seconds(0.8f);

        (trophyImage.Parent!.Active, target.Active) = (true, false);
        // An earlier round left it at double size in the centre, so it starts again at the place
        // of the shelf's trophy, which has just been hidden.
        trophyImage.Scaled(1).WorldPosition = target.WorldPosition;
        nameBar.GetBelow<Label>()!.SetKey(IsThirdGrade ? "multiplication" : "addition");
        AnimationUtils.AnimateFade(black, 0, 0.63f, 0, 0.7f);
        trophyImage.ScaleTo(2, 0.7f);
        trophyImage.MoveTo(Vector2.Zero, 0.7f).Eased(Ease.OutQuart);
        AnimationUtils.AnimateFadeUp(nameBar, 0, 0, -50, 0.7f, 1);
        // Kept for FinalReport to destroy; otherwise each round would add another glow.
        polarClone = Glow.Behind(trophyImage, 850);
        polarClone.ScaleTo(0.7f, 0.4f);
        if (sound) SoundManager.instance.Play(SoundNames.Trophy);
        foreach (var wait in Hold(HasQuestionPart ? 1.8f : 2.7f, frame: 11)) yield return wait;
    }

    private IEnumerable<Wait> FinalReport()
    {
        FadeOut(Panel.Shelf);
        ShowReport(1);
        // One pop for each figure: ShowReport brings them in at 0, 0.5 and 1, and the last pause
        // lets the full page stand before its picture is taken.
        foreach (var pause in new[] { 0.5f, 0.5f, 2 })
        {
            if (sound) SoundManager.instance.Play(SoundNames.Pop);
            yield return Wait.Seconds(pause);
        }
        foreach (var wait in Frame(12)) yield return wait;

        polarClone?.Destroy();
        (trophyImage.Parent!.Active, target.Active) = (false, true);
        FadeOut(Panel.Report);
    }

    private void ShowReport(float scale)
    {
        FadeIn(Panel.Report);
        timeSpentTextView.SetKey("time_hours_minutes", 1, 23);
        cloud1.StopTweens();
        cloud2.StopTweens();
        Node[] figures = [skillsMasteredRectangle, timeSpentRectangle, problemsSolvedRectangle];
        foreach (var (i, figure) in figures.Index()) AnimationUtils.AnimatePopIn(figure, 0.5f * i, 0.7f, 0, scale);
    }

    /// <summary>
    /// OfType drops the ids for which GetCloth gives null.
    /// </summary>
    private void Wear(int[] clothIds) => tobboClothes.WearCloths([.. clothIds.Select(DataManager.instance.GetCloth).OfType<Cloth>()]);

    private IEnumerable<Wait> Hold(float before, int frame, float after = 0) =>
        Frame(frame).Prepend(Wait.Seconds(before)).Concat(after > 0 ? [Wait.Seconds(after)] : []);

    private void FadeIn(Panel panel) => AnimationUtils.AnimateFade(this[panel], 0, 1, 0, 0.2f);

    private void FadeOut(Panel panel) => AnimationUtils.AnimateFade(this[panel], 1, 0, 0, 0.2f);

    private void Rise(Panel panel, float delay) => AnimationUtils.AnimateFadeUp(this[panel], delay, 0, -50, 0.7f, 1);

    /// <summary>
    /// The cards are filed outfit by outfit, so look 3 owns places 6 and 7.
    /// </summary>
    private void FadeCards(int look, float from, float to)
    {
        foreach (var card in questions.AsSpan(2 * look, 2)) AnimationUtils.AnimateFade(card, from, to, 0, 0.2f);
    }
}
