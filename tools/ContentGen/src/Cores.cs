/*
 * Assigns home regions to identities that the maps do not list as source countries, by pairing
 * each identity number with a selector. The selectors are composed from the primitives of Select,
 * plus two private helpers for lists of countries and for overlaps. Building the table only stores
 * the selectors; regions come out when a caller runs one on its argument, so a misspelt place name
 * still compiles.
 */
using static Sovereign.ContentGen.Select;

namespace Sovereign.ContentGen;

/// <summary>The home regions of identities that are not a source country of the maps: historical states, regime
/// stages, the republics of the rebellions and the formed countries. Every identity with home regions on a map gets
/// the path that holds them.</summary>
public static class Cores
{
    /// <summary>
    /// Turns each name into a country selector and joins them, so C("Czechia", "Slovakia") covers
    /// both countries; zones and nations need their own selectors.
    /// </summary>
    private static Sel C(params string[] countries) => Union(countries.Select(Country).ToArray());

    /// <summary>
    /// Keys are set through the indexer, so a repeated identity would silently replace the earlier
    /// entry instead of throwing. England and NorthernIreland divide the United Kingdom: the part
    /// in Hibernia is subtracted from the first and selected by the second, so change both
    /// together.
    /// </summary>
    public static readonly Dictionary<int, Sel> Historical = new()
    {
        [Id.ThirdReich] = C("Germany", "Austria"),
        [Id.SovietUnion] = C("Russia", "Ukraine", "Belarus", "Kazakhstan", "Uzbekistan", "Turkmenistan", "Kyrgyzstan", "Tajikistan", "Armenia", "Azerbaijan", "Georgia"),
        [Id.Yugoslavia] = C("Serbia", "Croatia", "Bosnia and Herz.", "Slovenia", "Montenegro", "Macedonia"),
        [Id.Czechoslovakia] = C("Czechia", "Slovakia"),
        [Id.AustriaHungary] = C("Austria", "Hungary", "Czechia", "Slovakia", "Slovenia", "Croatia", "Bosnia and Herz."),
        [Id.Ottoman] = C("Turkey"),
        [Id.Persia] = C("Iran"),
        [Id.Prussia] = Union(Zone("Elbe Plain"), Zone("Pomerania"), Zone("Sambia"), Zone("Westphalia")),
        [Id.England] = Minus(Country("United Kingdom"), Union(Nation("Scotland"), Nation("Wales"), Zone("Hibernia"))),
        [Id.Hetmanate] = Zone("Golden Plains"),
        [Id.PapalState] = Zone("Central Italy"),
        [Id.Saxony] = Zone("Elbe Valley"),
        [Id.Wallachia] = Zone("Walachia"),
        [Id.Naples] = Union(Nation("Naples"), Zone("Naples")),
        [Id.Sicily] = Union(Nation("Sicily"), Zone("Sicily")),
        [Id.Bavaria] = Union(Nation("Bavaria"), Zone("Bavaria")),
        [Id.Siberia] = Zone("Siberia"),
        [Id.Yakutia] = Union(Nation("Yakutia"), Zone("Sakha")),
        [Id.Tibet] = Union(Nation("Tibet"), Zone("Tibet")),
        [Id.Rojava] = Cities("Al Ḩasakah"),
        [Id.NorthernIreland] = Intersect(Country("United Kingdom"), Zone("Hibernia")),
        [Id.Volga] = Union(Zone("Volga"), Nation("Samara"), Nation("Saratov"), Nation("Tatarstan"), Nation("Ulyanovsk"), Nation("Volgograd"), Nation("Chuvashia"), Nation("Mari El")),
        [Id.Ural] = Union(Zone("Ural"), Zone("Fore-Ural"), Nation("Orenburg"), Nation("Bashkiria")),
        // the black soil without the nation of Kursk, whose region on map 0 is Moscow's
        [Id.Chernozemie] = Union(Zone("Black soil land"), Nation("Voronezh"), Nation("Bryansk"), Nation("BPR")),
        [Id.Novorossiya] = Union(Nation("LPR"), Nation("DPR"), Nation("Zaporozhye")),
        [Id.SocialistRussia] = C("Russia"),
        [Id.NewRussianEmpire] = C("Russia"),
        [Id.FreeRussia] = C("Russia"),
        [Id.NewGermany] = C("Germany"),
        [Id.GreaterMexico] = C("Mexico"),
        [Id.Confederacy] = Union(Nation("Texas"), Nation("Louisiana"), Nation("Mississippi"), Nation("Alabama"), Nation("Georgia"), Nation("Florida")),
    };

    /// <summary>
    /// Gives null as soon as either side gives null, without running b when a did; two results with
    /// nothing in common give an empty array instead. Shared regions come out once each, in the
    /// order of a.
    /// </summary>
    private static Sel Intersect(Sel a, Sel b) => s => a(s) is { } r && b(s) is { } t ? r.Intersect(t).ToArray() : null;
}
