/*
 * Gives names to the row numbers that the generator's tables use for identities, organizations and
 * path names. The three classes are separate number spaces, although their members are all plain
 * ints and some share a name: Novorossiya is 159 as an identity, 0 as an organization and 22 as a
 * path name. The compiler cannot catch a number taken from the wrong class, so the class prefix is
 * what keeps them apart. Apart from the colour table, which is indexed by the path names,
 * everything here is a compile-time constant.
 */
namespace Sovereign.ContentGen;

/// <summary>Country identities by their rows.</summary>
public static class Id
{
    /// <summary>
    /// The numbers are row indexes, so their values matter and not just their being distinct. A gap
    /// is not a free row: 149 to 151 have no name here, yet the exceptions in Flags assign flags to
    /// them, and its aliases use 229 and 234. Flags and some rows of Formables also write
    /// identities as literals, such as 110 for Burma, so a renumbered constant would leave them
    /// pointing at the old row. Predecessor and modern state are separate rows: Ottoman is 65 and
    /// Turkey 66, Persia 67 and Iran 68.
    /// </summary>
    public const int Germany = 0, Russia = 1, France = 2, Britain = 3, Italy = 4, Poland = 5, Spain = 6, Luxembourg = 7,
        Netherlands = 8, Ukraine = 9, Hungary = 10, ThirdReich = 11, Romania = 12, Estonia = 13, Finland = 14, Lithuania = 15,
        Latvia = 16, Serbia = 17, Moldova = 18, Kosovo = 19, Albania = 20, Belarus = 21, Kazakhstan = 22, Uzbekistan = 23,
        Turkmenistan = 24, Kyrgyzstan = 25, Tajikistan = 26, Bulgaria = 27, Ireland = 28, Portugal = 29, Sweden = 30,
        Norway = 31, Denmark = 32, Iceland = 33, Belgium = 34, Transnistria = 35, Rojava = 36, Karakalpakstan = 37,
        Scotland = 38, Wales = 39, Brittany = 40, NorthernIreland = 41, Armenia = 42, Azerbaijan = 43, Georgia = 44,
        Abkhazia = 45, Ossetia = 46, Switzerland = 47, Lpr = 48, Dpr = 49, Austria = 50, SovietUnion = 51, Yugoslavia = 52,
        Czechoslovakia = 53, Czechia = 54, Slovakia = 55, Slovenia = 56, Croatia = 57, Bosnia = 58, Montenegro = 59,
        Macedonia = 60, Greece = 61, Cyprus = 62, NorthernCyprus = 63, Malta = 64, Ottoman = 65, Turkey = 66, Persia = 67,
        Iran = 68, Syria = 69, DemocraticSyria = 70, Iraq = 71, Kuwait = 72, Lebanon = 73, Jordan = 74, Israel = 75,
        Palestine = 76, SaudiArabia = 77, Qatar = 78, Bahrain = 79, Emirates = 80, Oman = 81, Yemen = 82, Egypt = 83,
        Libya = 84, Tunisia = 85, Algeria = 86, Morocco = 87, Sahara = 88, Mauritania = 89, Mali = 90, Sudan = 91,
        SouthSudan = 92, Eritrea = 93, Djibouti = 94, Ethiopia = 95, Somalia = 96, Kenya = 97, Uganda = 98,
        Afghanistan = 99, Pakistan = 100, India = 101, SriLanka = 102, Nepal = 103, Bangladesh = 104, Bhutan = 105,
        Vietnam = 106, Cambodia = 107, Thailand = 108, Laos = 109, Myanmar = 110, China = 111, Mongolia = 112,
        NorthKorea = 113, SouthKorea = 114, Japan = 115, Taiwan = 116, Tibet = 117, Transylvania = 130, Banat = 131,
        SouthAzerbaijan = 132, Karelia = 133, NorthernHungary = 134, England = 135, Bavaria = 136, Prussia = 137,
        Wallachia = 138, Hetmanate = 139, Naples = 140, PapalState = 141, Saxony = 142, Sicily = 143, Yakutia = 144,
        AustriaHungary = 145, Indonesia = 146, Malaysia = 147, Philippines = 148, Siberia = 156, Ural = 157, Volga = 158,
        Novorossiya = 159, UnitedStates = 160, Canada = 161, Mexico = 162, Cuba = 163, Brazil = 164, Argentina = 165,
        Chile = 166, Confederacy = 167, Colombia = 168, Venezuela = 169, Ecuador = 170, Peru = 171, Bolivia = 172,
        Paraguay = 173, Uruguay = 174, Guyana = 175, Suriname = 176, Guiana = 177, Bahamas = 179, Jamaica = 180,
        Haiti = 181, Dominican = 182, Guatemala = 184, Belize = 185, Honduras = 186, Salvador = 187, Nicaragua = 188,
        CostaRica = 189, Panama = 190, Texas = 191, California = 192, Florida = 193, Hawaii = 194, Greenland = 195,
        Arizona = 196, NewMexico = 197, Utah = 198, Nevada = 199, Aztlan = 200, Chernozemie = 207, Belgorod = 208,
        Orenburg = 209, Samara = 210, Saratov = 211, Tatarstan = 212, Bashkiria = 213, Volgograd = 214, Ulyanovsk = 215,
        Bryansk = 216, Kursk = 217, Voronezh = 218, Chad = 220, Niger = 221, Nigeria = 222, BurkinaFaso = 223,
        Ghana = 224, Guinea = 225, Senegal = 228, Cameroon = 235, CentralAfrica = 237, DrCongo = 238, Congo = 239,
        SouthAfrica = 240, Namibia = 243, Angola = 244, Botswana = 245, Zambia = 246, Zimbabwe = 247, Mozambique = 248,
        Malawi = 249, Rwanda = 250, Burundi = 251, Tanzania = 252, Benin = 253, Togo = 254, Somaliland = 259;

    // Stage identities: a country that changes its regime takes one of these, with paths of its own.
    public const int SocialistRussia = 324, NewRussianEmpire = 325, FreeRussia = 326, NewGermany = 328, GreaterMexico = 329;
}

/// <summary>Organization identities by their rows.</summary>
public static class Org
{
    /// <summary>
    /// Rows run from 0 to 9 without gaps. Zero is a real organization, so an int left at its
    /// default means Novorossiya and cannot serve as "none".
    /// </summary>
    public const int Novorossiya = 0, UnitedNations = 1, LeagueOfNations = 2, EuropeanUnion = 3, Nato = 4, Cis = 5, Csto = 6,
        IslamicEuropeanUnion = 7, NationalEuropeanUnion = 8, WorldCaliphate = 9;
}

/// <summary>The names that paths give (rows of the eventual names), used with their colour of the same row.</summary>
public static class Named
{
    /// <summary>
    /// These values double as positions in Colours, which has 33 entries for the names 0 to 32.
    /// SocialistRussia, 11, gets the twelfth triple, (0.80, 0.12, 0.12), a strong red; components
    /// are fractions from 0 to 1, not bytes. Add a name at the end together with its colour: a
    /// triple inserted in the middle would shift the colours of the names after it, and a name
    /// without one would index past the array and throw. Equal names elsewhere differ in number:
    /// FreeRussia is 4 here and 326 in Id.
    /// </summary>
    public const int IslamicBritain = 0, FrenchSwitzerland = 1, IslamicGermany = 2, IslamicFrance = 3, FreeRussia = 4,
        IslamicRussia = 5, NewGermany = 6, NewRussia = 7, NewItaly = 8, UnitedIndia = 9, GreaterIndia = 10,
        SocialistRussia = 11, NewRussianEmpire = 12, SouthSlavia = 13, LithuanianRus = 14, SlovenesCroatsBosnians = 15,
        CaucasianFederation = 16, WesternSlavia = 17, Aztlan = 18, GreaterMexico = 19, AndeanFederation = 20,
        UnitedGuiana = 21, Novorossiya = 22, UralRepublic = 23, VolgaRepublic = 24, Chernozemie = 25, BoerFederation = 26,
        GreaterCongo = 27, Congo = 28, Volta = 29, GoldCoast = 30, AfricanUnion = 31, Eurasia = 32;

    /// <summary>The colour that goes with each of the names (red, green, blue).</summary>
    public static readonly (double R, double G, double B)[] Colours =
    [
        (0.20, 0.55, 0.30), (0.45, 0.55, 0.85), (0.25, 0.60, 0.35), (0.30, 0.62, 0.40), (0.95, 0.80, 0.30),
        (0.18, 0.50, 0.28), (0.55, 0.55, 0.58), (0.80, 0.72, 0.55), (0.30, 0.65, 0.45), (0.95, 0.60, 0.20),
        (0.90, 0.45, 0.15), (0.80, 0.12, 0.12), (0.90, 0.75, 0.20), (0.35, 0.45, 0.75), (0.75, 0.20, 0.25),
        (0.40, 0.50, 0.80), (0.60, 0.35, 0.55), (0.85, 0.30, 0.35), (0.75, 0.55, 0.25), (0.20, 0.55, 0.35),
        (0.55, 0.75, 0.90), (0.35, 0.65, 0.30), (0.70, 0.30, 0.40), (0.20, 0.55, 0.55), (0.30, 0.45, 0.70),
        (0.35, 0.28, 0.22), (0.95, 0.55, 0.15), (0.30, 0.50, 0.80), (0.40, 0.70, 0.55), (0.85, 0.65, 0.30),
        (0.95, 0.80, 0.35), (0.25, 0.55, 0.25), (0.65, 0.50, 0.35),
    ];
}
