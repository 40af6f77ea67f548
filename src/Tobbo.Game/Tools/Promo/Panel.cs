namespace Tobbo.Game.Tools.Promo;

/// <summary>The places in <see cref="IntroVideo.questions"/>. The first twelve are the garment cards, two for each outfit.</summary>
internal enum Panel
{
    World = 16,
    Camp,
    Shelf,
    Report,

    // From here on, the question part.
    QuestionHeadline,
    Curtain = 22,
    QuestionPage,
    SkillsPage,
    SkillsHeadline,
    SkillsPicture,
    SkillsLine,
    ClosingPage,
    QuestionHebrewMark,
    QuestionTitle,
    QuestionBoard,

    /// <summary>The first of <see cref="IntroVideo.AnswerCount"/> cards.</summary>
    Answers,
    ClosingHebrewMark = 37,
    Logo,
    ClosingHeadline,
    ClosingLeft,
    ClosingRight,
}
