/*
 * Defines the countries that can be formed on each map, as rows that tie a name and a flag to an
 * identity, a region selector, a capital and a share of regions to own. The rows are built once,
 * when the class is initialised, by a short factory method, and are then read from a jagged array
 * whose first index is the map. Regions are held as selectors composed from Select, not as
 * resolved lists, so the place names in them have to match the data of the map they are run on.
 * Identity numbers come partly from the constants here and partly from rows that Id already names.
 */
using static Sovereign.ContentGen.Select;

namespace Sovereign.ContentGen;

/// <summary>A formable country: its flag, the identity a computer country takes when it forms it, its regions and
/// its capital; a quarter to two fifths of its regions must be owned before the goal menu offers it.</summary>
public sealed record FormableRow(string Name, int Flag, int Identity, Sel Regions, string? Capital, double Required = 0.3);

/// <summary>
/// The constants run from 260, just after the last ordinary identity in Id (Somaliland, 259), to
/// 323, just before the stage identities that start at 324; 277 is not assigned here. Rows that
/// reuse an existing identity write its number directly: the Ural Republic takes 157, the Danube
/// Federation 145 (Id.AustriaHungary) and Greater Iran 67 (Id.Persia, not Id.Iran, which is 68).
/// Those literals do not follow a change in Id, so renumbering there means searching the rows here
/// too. A new constant must stay clear of both neighbouring ranges, or two countries would share
/// one identity.
/// </summary>
public static class Formables
{
    /// <summary>
    /// Shortens the rows below. Flag and identity are neighbouring ints, so swapping them compiles
    /// without complaint: in F("Benelux", 492, Benelux, ...) 492 is the flag and the constant, 261,
    /// is the identity. The default share is written both here and in the record, and this method
    /// passes its own value on explicitly; changing only the record's default would therefore leave
    /// these rows at 0.3. The share is a fraction, not a percentage: of 20 regions, 0.4 stands for
    /// 8 and 0.25 for 5. To set it, a row also has to give the capital before it, or name the
    /// argument.
    /// </summary>
    private static FormableRow F(string name, int flag, int identity, Sel regions, string? capital = null, double required = 0.3)
        => new(name, flag, identity, regions, capital, required);

    /// <summary>
    /// Joins whole countries only, so a row that needs smaller pieces wraps this in Union with
    /// Zone, Nation, Area or Cities. The kind matters because one word can exist in several:
    /// C("Russia", "Georgia") takes the country of Georgia, as the Greater Russian Empire does,
    /// while the Confederate States use Nation("Georgia") for the American state. Names are plain
    /// strings that the compiler cannot check, and short forms such as "Bosnia and Herz.", "S.
    /// Sudan" and "Dem. Rep. Congo" are deliberate keys to copy exactly. Cores has its own private
    /// copy of this helper, so a change to one does not reach the other.
    /// </summary>
    private static Sel C(params string[] countries) => Union(countries.Select(Country).ToArray());

    // Identities that formed countries take. Named rows where one fits; rows without name or stem (stage
    // identities) otherwise. A formable of the same name on two maps takes the same row.
    public const int RomanEmpire = 260, Benelux = 261, Turkestan = 262, BalkanUnion = 263, UnitedBalkans = 264,
        BalticUnion = 265, NorthernIslands = 266, NorwaySweden = 267, Iberia = 268, GermanUnion = 269, MountainRepublic = 270,
        CaucasianFederation = 271, UnitedCaucasus = 272, NewIsrael = 273, GreaterRussia = 274, GreaterUkraine = 275,
        GreaterRussianEmpire = 276, CaspianKingdom = 278, GreaterAzerbaijan = 279, NewLivonia = 280,
        GrandDuchyOfLithuania = 281, UnionState = 282, GreaterBelarus = 283, CelticUnion = 284, GreaterHungary = 285,
        GreaterRomania = 286, GreaterGreece = 287, Intermarium = 288, Maghreb = 289, AfricanUnion = 290, LatinFederation = 291,
        SlovenesCroatsBosnians = 292, HellenicEmpire = 293, FinnoUgric = 294, Eurasia = 295, Nile = 296, EasternSlavia = 297,
        WesternSlavia = 298, UnitedSlavia = 299, AmericanEmpire = 300, MexicanEmpire = 301, CentralAmerica = 302,
        CaribbeanEmpire = 303, AndeanFederation = 304, PeruBolivia = 305, UnitedGuiana = 306, GreaterCanada = 307,
        GreaterBrazil = 308, GreaterPeru = 309, GreaterArgentina = 310, PacificStates = 311, LouisianaState = 312,
        Cascadia = 313, Deseret = 314, RioGrande = 315, RussianAmerica = 316, GreaterGreenland = 317, GreaterEgypt = 318,
        GreaterAlgeria = 319, CentralSahara = 320, GreaterSomalia = 321, UnitedCongo = 322, BoerFederation = 323;

    /// <summary>
    /// The outer position is the map number, 0 to 3, so a new map's list goes at the end and none
    /// may be moved. A name that returns on another map keeps its identity but may differ in the
    /// rest: Southern Slavia is identity 52 on maps 0 and 1, with flag 86, Balkan countries and
    /// Belgrade on the first, and flag 1231, Ukraine, Moldova and Odessa on the second. Shares lie
    /// between 0.25, used for wide unions such as the Roman Empire, and 0.5, used for small ones
    /// such as United Guiana. Region lists are independent of Cores: Volga there also holds
    /// Chuvashia and Mari El.
    /// </summary>
    public static readonly FormableRow[][] OfMap =
    [
        [
            F("Roman Empire", 220, RomanEmpire, Union(C("Italy", "Greece", "Albania", "Montenegro", "Croatia", "Slovenia", "Malta", "Tunisia", "Cyprus"), Zone("Sardinia-Corsica"), Zone("Thrace")), "Rome", 0.25),
            F("Benelux", 492, Benelux, C("Belgium", "Netherlands", "Luxembourg"), "Brussels", 0.4),
            F("Turkestan", 438, Turkestan, Zone("Turkestan"), "Tashkent"),
            F("Balkan Union", 487, BalkanUnion, C("Serbia", "Bulgaria", "Greece", "Montenegro"), "Sofia"),
            F("United Balkans", 488, UnitedBalkans, C("Serbia", "Bulgaria", "Greece", "Montenegro", "Macedonia", "Albania", "Bosnia and Herz.", "Croatia", "Slovenia", "Romania"), "Belgrade", 0.25),
            F("Baltic Union", 233, BalticUnion, C("Estonia", "Latvia", "Lithuania"), "Riga", 0.4),
            F("Northern Islands", 439, NorthernIslands, Union(Zone("Northern Islands"), Zone("The Indomitable Isle of Man")), "Reykjavík"),
            F("Norway-Sweden Union", 219, NorwaySweden, C("Norway", "Sweden"), "Stockholm", 0.4),
            F("Iberian Federation", 217, Iberia, C("Spain", "Portugal"), "Madrid"),
            F("German Union", 861, GermanUnion, C("Germany", "Austria", "Switzerland", "Luxembourg"), "Berlin"),
            F("Mountain Republic", 212, MountainRepublic, Union(Zone("North Caucasus"), Nation("Dagestan"), Nation("Ichkeria"), Area("Abkhazia"), Area("South Ossetia")), "Makhachkala", 0.4),
            F("Caucasian Federation", 317, CaucasianFederation, Zone("South Caucasus"), "Tbilisi"),
            F("United Caucasus", 430, UnitedCaucasus, Union(Zone("South Caucasus"), Zone("North Caucasus")), "Tbilisi"),
            F("New Israel", 505, NewIsrael, Union(C("Israel", "Lebanon", "Jordan"), Zone("Sinai")), "Jerusalem"),
            F("Greater Russia", 550, GreaterRussia, C("Russia", "Belarus", "Ukraine"), "Moscow", 0.35),
            F("Greater Ukraine", 737, GreaterUkraine, Union(Country("Ukraine"), Nation("Polesia"), Nation("BPR"), Nation("Voronezh"), Cities("Krasnodar", "Rostov-na-Donu"), Area("Transnistria")), "Kyiv", 0.4),
            F("Ural Republic", 421, 157, Union(Zone("Ural"), Zone("Fore-Ural"), Nation("Orenburg"), Nation("Bashkiria")), "Yekaterinburg", 0.4),
            F("Volga", 684, 158, Union(Zone("Volga"), Nation("Samara"), Nation("Saratov"), Nation("Tatarstan"), Nation("Ulyanovsk"), Nation("Volgograd")), "Kazan", 0.4),
            F("Greater Russian Empire", 493, GreaterRussianEmpire, C("Russia", "Ukraine", "Belarus", "Estonia", "Latvia", "Lithuania", "Finland", "Moldova", "Georgia", "Armenia", "Azerbaijan", "Kazakhstan", "Poland"), "Saint Petersburg", 0.35),
            F("Greater Iran", 497, 67, Union(C("Iran", "Azerbaijan", "Armenia", "Turkmenistan"), Cities("Basrah", "As Sulaymānīyah", "Erbil")), "Tehran", 0.35),
            F("Caspian Kingdom", 499, CaspianKingdom, Union(Country("Azerbaijan"), Country("Turkmenistan"), Nation("Dagestan"), Nation("Astrakhan"), Nation("Kalmykia"), Cities("Rasht", "Sari", "Aktau", "Atyrau")), "Baku", 0.35),
            F("Greater Azerbaijan", 402, GreaterAzerbaijan, Union(Country("Azerbaijan"), Nation("South Azerbaijan"), Nation("Nakhchivan"), Nation("Artsakh"), Nation("Talyshstan")), "Baku", 0.4),
            F("New Livonia", 542, NewLivonia, C("Estonia", "Latvia"), "Riga", 0.4),
            F("The Grand Duchy of Lithuania", 153, GrandDuchyOfLithuania, Union(C("Lithuania", "Belarus"), Zone("Bialystok"), Nation("Polesia")), "Vilnius"),
            F("Union State", 553, UnionState, C("Russia", "Belarus"), "Moscow", 0.3),
            F("Greater Belarus", 698, GreaterBelarus, Union(Country("Belarus"), Zone("Bialystok"), Nation("Polesia"), Cities("Vilnius", "Bryansk", "Pskov")), "Minsk", 0.4),
            F("Celtic Union", 590, CelticUnion, Union(Country("Ireland"), Nation("Scotland"), Nation("Wales"), Nation("Cornwall"), Nation("Brittany"), Zone("Hibernia"), Zone("The Indomitable Isle of Man")), "Edinburgh"),
            F("Greater Hungary", 423, GreaterHungary, Union(Country("Hungary"), Country("Slovakia"), Zone("Transylvania"), Zone("Banat"), Zone("Vojvodina"), Zone("Carpathia"), Cities("Zagreb", "Zadar")), "Budapest"),
            F("Greater Romania", 29, GreaterRomania, Union(Country("Romania"), Country("Moldova"), Zone("Bessarabia"), Zone("Bukovina"), Zone("Dniester plains")), "Bucharest", 0.4),
            F("Greater Greece", 1431, GreaterGreece, Union(Country("Greece"), Country("Cyprus"), Zone("Thrace"), Zone("Ephesus"), Nation("Northern Epirus"), Nation("Pontus"), Nation("Eastern Thrace")), "Athens", 0.4),
            F("Intermarium", 579, Intermarium, C("Poland", "Ukraine", "Belarus", "Lithuania", "Latvia", "Estonia", "Czechia", "Slovakia", "Hungary", "Romania", "Moldova"), "Warsaw", 0.3),
            F("Maghreb", 597, Maghreb, Zone("Maghreb"), "Algiers", 0.3),
            F("African Union", 169, AfricanUnion, C("Egypt", "Libya", "Tunisia", "Algeria", "Morocco", "Mauritania", "Mali"), "Cairo", 0.25),
            F("Latin Federation", 608, LatinFederation, C("France", "Italy", "Spain", "Portugal", "Romania"), "Rome", 0.25),
            F("Danube Federation", 599, 145, C("Austria", "Hungary", "Czechia", "Slovakia", "Slovenia", "Croatia"), "Vienna", 0.35),
            F("State of Slovenes, Croats and Bosnians", 609, SlovenesCroatsBosnians, C("Slovenia", "Croatia", "Bosnia and Herz."), "Zagreb", 0.4),
            F("3rd Hellenic Empire", 578, HellenicEmpire, Union(Country("Greece"), Country("Cyprus"), Zone("Thrace"), Zone("Ephesus"), Cities("Istanbul", "Balıkesir", "Denizli", "Antalya", "Trabzon")), "Athens", 0.35),
            F("Finno Ugric Federation", 606, FinnoUgric, Union(Country("Finland"), Country("Estonia"), Zone("Karelia"), Zone("Komi"), Zone("Ingermanland")), "Helsinki", 0.3),
            F("Eurasia", 868, Eurasia, C("Russia", "Kazakhstan", "Belarus", "Armenia", "Uzbekistan", "Turkmenistan"), "Moscow", 0.3),
            F("Nile", 605, Nile, Union(Country("Egypt"), Cities("Benghazi", "Ajdabiya")), "Cairo", 0.4),
            F("Eastern Slavia", 863, EasternSlavia, C("Russia", "Ukraine", "Belarus"), "Kyiv", 0.3),
            F("Southern Slavia", 86, 52, C("Serbia", "Croatia", "Slovenia", "Bosnia and Herz.", "Montenegro", "Macedonia", "Bulgaria"), "Belgrade", 0.35),
            F("Western Slavia", 598, WesternSlavia, C("Poland", "Czechia", "Slovakia"), "Warsaw", 0.35),
            F("United Slavia", 1232, UnitedSlavia, C("Russia", "Ukraine", "Belarus", "Poland", "Czechia", "Slovakia", "Serbia", "Croatia", "Slovenia", "Bosnia and Herz.", "Montenegro", "Macedonia", "Bulgaria"), "Moscow", 0.25),
        ],
        [
            F("Eurasia", 868, Eurasia, C("Russia", "Kazakhstan", "Belarus", "Armenia", "Kyrgyzstan", "Tajikistan", "Uzbekistan"), "Moscow", 0.3),
            F("Eastern Slavia", 863, EasternSlavia, C("Russia", "Ukraine", "Belarus"), "Kyiv", 0.3),
            F("Southern Slavia", 1231, 52, Union(Country("Ukraine"), Country("Moldova"), Nation("Crimea"), Nation("Kuban")), "Odessa", 0.4),
            F("Western Slavia", 598, WesternSlavia, Union(Country("Belarus"), Cities("Lviv", "Rivne", "Chernivtsi")), "Minsk", 0.4),
            F("United Slavia", 1232, UnitedSlavia, C("Russia", "Ukraine", "Belarus", "Moldova"), "Moscow", 0.3),
        ],
        [
            F("American Empire", 1045, AmericanEmpire, C("United States of America", "Canada", "Mexico", "Cuba", "Bahamas"), "Washington  D.C.", 0.3),
            F("Mexican Empire", 948, MexicanEmpire, Union(C("Mexico", "Guatemala", "Belize", "Honduras", "El Salvador"), Zone("California"), Nation("Texas"), Nation("Arizona"), Nation("New Mexico")), "Mexico City", 0.35),
            F("Central America", 935, CentralAmerica, C("Guatemala", "Belize", "Honduras", "El Salvador", "Nicaragua", "Costa Rica", "Panama"), "Guatemala City", 0.35),
            F("Caribbean Empire", 1182, CaribbeanEmpire, C("Cuba", "Haiti", "Dominican Rep.", "Jamaica", "Bahamas", "Trinidad and Tobago", "Dominica", "Saint Lucia", "Curaçao"), "Havana", 0.35),
            F("Andean Federation", 1042, AndeanFederation, C("Colombia", "Ecuador", "Peru", "Bolivia", "Venezuela"), "Lima", 0.3),
            F("Peru-Bolivia", 1178, PeruBolivia, C("Peru", "Bolivia"), "Lima", 0.4),
            F("United Guiana", 1210, UnitedGuiana, C("Guyana", "Suriname"), "Georgetown", 0.5),
            F("Greater Canada", 995, GreaterCanada, Union(Country("Canada"), Country("Greenland"), Nation("Alaska")), "Ottawa", 0.4),
            F("Greater Brazil", 1030, GreaterBrazil, C("Brazil", "Uruguay", "Paraguay", "Guyana", "Suriname"), "Brasília", 0.35),
            F("Greater Peru", 929, GreaterPeru, Union(Country("Peru"), Country("Ecuador"), Nation("La Paz"), Nation("Potosí")), "Lima", 0.4),
            F("Greater Argentina", 1036, GreaterArgentina, C("Argentina", "Uruguay", "Paraguay", "Falkland Is."), "Buenos Aires", 0.4),
            F("Confederate States", 524, 167, Union(Nation("Texas"), Nation("Louisiana"), Nation("Mississippi"), Nation("Alabama"), Nation("Georgia"), Nation("Florida")), "Atlanta", 0.4),
            F("Pacific States", 994, PacificStates, Union(Zone("California"), Zone("South Cascadia"), Zone("North Cascadia"), Nation("Hawaii"), Nation("Nevada")), "San Jose", 0.4),
            F("Aztlan", 1140, 200, Union(Zone("California"), Nation("Arizona"), Nation("New Mexico"), Nation("Texas"), Nation("Nevada"), Nation("Utah"), Nation("Colorado")), "Los Angeles", 0.35),
            F("Texas Republic", 1148, 191, Union(Nation("Texas"), Nation("Rio Grande")), "Austin", 0.5),
            F("Louisiana", 1151, LouisianaState, Union(Nation("Louisiana"), Nation("Mississippi")), "Baton Rouge", 0.5),
            F("Cascadia", 1056, Cascadia, Union(Zone("North Cascadia"), Zone("South Cascadia"), Nation("North Cascadia"), Nation("South Cascadia")), "Seattle", 0.5),
            F("Deseret", 993, Deseret, Union(Nation("Utah"), Nation("Nevada"), Nation("Idaho"), Nation("Arizona")), "Salt Lake City", 0.5),
            F("Rio Grande", 1012, RioGrande, Union(Nation("Rio Grande"), Nation("Rio Grande do Sul")), "Monterrey", 0.5),
            F("Russian America", 1063, RussianAmerica, Union(Nation("Alaska"), Nation("Yukon"), Zone("North Cascadia")), "Anchorage", 0.4),
            F("Greater Greenland", 913, GreaterGreenland, Union(Country("Greenland"), Nation("Nunavut")), "Qaqortoq", 0.5),
        ],
        [
            F("Greater Egypt", 1317, GreaterEgypt, Union(C("Egypt", "Sudan", "S. Sudan"), Cities("Benghazi", "Tobruk")), "Cairo", 0.35),
            F("Greater Algeria", 1318, GreaterAlgeria, Union(C("Algeria", "Tunisia"), Cities("Tripoli", "Ghadamis")), "Algiers", 0.4),
            F("Central Saharan Federation", 1319, CentralSahara, C("Mali", "Niger", "Chad", "Mauritania"), "Niamey", 0.3),
            F("Greater Somalia", 1239, GreaterSomalia, Union(C("Somalia", "Somaliland", "Djibouti"), Nation("Ogaden"), Nation("Jubaland"), Nation("Puntland")), "Baidoa", 0.4),
            F("United Congo", 1315, UnitedCongo, Union(C("Dem. Rep. Congo", "Congo"), Nation("Cabinda")), "Kinshasa", 0.35),
            F("Boer Federation", 1245, BoerFederation, C("South Africa", "Lesotho", "eSwatini", "Namibia", "Botswana"), "Pretoria", 0.35),
        ],
    ];
}
