namespace Tobbo.Workshop.Checks;

/// <summary>
/// A region belongs to one country of the language screen. At the first start the computer's region picks the country, and so the
/// language; a region under two countries would quietly go to the first.
/// </summary>
public sealed class CountryRule : Rule
{
    public static IEnumerable<string> Faults(IEnumerable<Country> countries) =>
        from country in countries
        from region in country.CountryCode.Distinct()
        group country.title by region into owners
        where owners.Count() > 1
        select $"The region {owners.Key} is listed under {string.Join(" and ", owners)}.";

    public override IEnumerable<string> Faults() => Faults(Countries.Table().Keys);
}
