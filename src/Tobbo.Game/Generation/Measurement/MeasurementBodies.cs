/*
 * Ties subtopic codes to the methods that make their questions, with one table for each of three
 * grades. A key with several codes lets those subtopics share a body, which then has to tell them
 * apart by the configuration. A lambda stands where a body needs a minute step or a system of
 * units besides the request.
 */
using Tobbo.Game.Generation.Arithmetic;

namespace Tobbo.Game.Generation.Measurement;

/// <summary>Which body makes the questions of each subtopic.</summary>
internal static class MeasurementBodies
{
    /// <summary>
    /// The Tallies bodies carry one table on through several requests, while the Tables bodies
    /// build a new one for each, so the two are not interchangeable.
    /// </summary>
    public static readonly BodyTable Grade1 = new()
    {
        { "30.0", Lengths.LongestOrShortest },
        { "30.1", NumberLines.Reading },
        { "30.2", Times.WholeHour },
        { "30.3", request => Times.ClockForWords(request, minuteStep: 30) },
        { "30.4", Tallies.CountOfPicture },
        { "30.5", Tables.CountOfPicture },
        { "30.6", Tallies.PictureOfCount },
        { "30.7", Tables.PictureOfCount },
    };

    /// <summary>
    /// Units.ForNumber finds length or weight, metric or imperial, from the template word, so one
    /// entry covers four subtopics. Tables.CountOfPicture also serves 30.5, so a change to it
    /// reaches both grades.
    /// </summary>
    public static readonly BodyTable Grade2 = new()
    {
        { "50.0", request => Lengths.OnRuler(request, metric: true) },
        { "50.14", request => Lengths.OnRuler(request, metric: false) },
        { "50.1", request => Times.ClockForWords(request, minuteStep: 15) },
        { "50.4", request => Times.ClockForWords(request, minuteStep: 5) },
        { "50.2 50.3 50.18 50.19", Units.ForNumber },
        { "50.5", request => Units.ForObject(request, metric: true) },
        { "50.15", request => Units.ForObject(request, metric: false) },
        { "50.6", Times.On24HourClock },
        { "50.7", Conversions.Metric },
        { "50.16", Conversions.Imperial },
        { "50.8", request => Conversions.Compare(request, metric: true) },
        { "50.17", request => Conversions.Compare(request, metric: false) },
        { "50.9", Times.MinutesToNextHour },
        { "50.10", Tables.CountOfPicture },
        { "50.11", Tables.MostOrFewest },
        { "50.12", Tables.PlacePictures },
        { "50.13", Graphs.DotPlot },
    };

    /// <summary>
    /// The two Venn subtopics share one builder, as do the two coordinate ones; a change made for
    /// one shows in its neighbour.
    /// </summary>
    public static readonly BodyTable Grade3 = new()
    {
        { "70.0", Times.WordsForClock },
        { "70.1", Times.Later },
        { "70.2", Graphs.OfChildren },
        { "70.3 70.4", Conversions.VolumeOrBytes },
        { "70.5", Units.ForVolume },
        { "70.6", VennDiagrams.OneMissing },
        { "70.7", VennDiagrams.FourMissing },
        { "70.8", Coordinates.PictureAtPoint },
        { "70.9", Coordinates.PointOfPicture },
    };
}
