/*
 * Lists the paths a country may follow, region by region, and sorts them by whether the given map
 * can carry them. Build runs the regional methods; each of them opens a builder with P, chains
 * steps on it and hands it to Add, which closes the path and files it under Paths or Missing. The
 * selectors are evaluated against the one scene while the chain runs, so the scene must be
 * complete before Build is called. Build only appends, so it should run once per instance.
 */
using static Sovereign.ContentGen.Select;

namespace Sovereign.ContentGen;

/// <summary>
/// The authored paths of the identities, written once for every map: a path whose regions, zones or nations a map
/// does not have is left out on that map. Eras: 0 modern times, 1 the Second World War (1936 to 1960), 2 the First
/// World War, 3 the years around 1800. Kinds: H historical, L logical, A alternative.
/// </summary>
public sealed partial class Plans
{
    /// <summary>
    /// Handed to each builder, so that the selections and name lookups of one instance answer for
    /// the same map.
    /// </summary>
    private readonly Scene _s;
    /// <summary>
    /// Filled in the order of the Add calls. Jumps are written as positions in a list of paths, so
    /// moving an entry can change numbers in the output even when no path changes.
    /// </summary>
    public readonly List<PathDraft> Paths = [];
    /// <summary>Paths that this map cannot have, with the reason.</summary>
    public readonly List<PathDraft> Missing = [];

    /// <summary>
    /// Only stores the scene; both lists stay empty until Build is called.
    /// </summary>
    public Plans(Scene scene) => _s = scene;

    /// <summary>
    /// Sets of era numbers for P. The draft keeps a reference to the array it is given, so changing
    /// one of these in place would change every path that uses it. Before is the three past eras
    /// without modern times, and Always is all four.
    /// </summary>
    private static readonly int[] Modern = [0], Ww2 = [1], Ww1 = [2], Old = [3], Wars = [1, 2], Before = [1, 2, 3], Always = [0, 1, 2, 3];

    /// <summary>
    /// Opens a path but does not register it: a chain that is not passed to Add leaves no trace.
    /// The key must be unique within its identity, because a jump takes the first path that carries
    /// it.
    /// </summary>
    private PathBuilder P(int identity, string key, string kinds, int[] ages, bool manual = false) => new(_s, identity, key, kinds, ages, manual);

    /// <summary>
    /// Closing comes first, since Done cuts the steps after a founding step, shortens a path that
    /// is too long and adds the tail. A builder must be passed only once, as a second Done would
    /// append a second tail to the same draft.
    /// </summary>
    private void Add(PathBuilder b)
    {
        // Missing holds the first reason found, such as a zone or nation the map lacks. The chain
        // goes on after that point, so a draft in the Missing list can still have some steps.
        var d = b.Done();
        (d.Missing == null ? Paths : Missing).Add(d);
    }

    /// <summary>
    /// Countries the map lacks are skipped, so C("Ukraine", "Belarus") still gives regions when
    /// only one of them exists. With none of them the union is empty, and the builder marks the
    /// path as missing. The result is sorted by region id, not by the order of the names.
    /// </summary>
    private static Sel C(params string[] countries) => Union(countries.Select(Country).ToArray());

    /// <summary>
    /// Lists 27 members. Membership here decides both who gets an alliances path and whether that
    /// path has the step of joining the union.
    /// </summary>
    public static readonly int[] EuropeanUnion =
    [
        Id.Germany, Id.France, Id.Italy, Id.Spain, Id.Portugal, Id.Netherlands, Id.Belgium, Id.Luxembourg, Id.Austria, Id.Ireland,
        Id.Denmark, Id.Sweden, Id.Finland, Id.Poland, Id.Czechia, Id.Slovakia, Id.Hungary, Id.Slovenia, Id.Croatia, Id.Romania,
        Id.Bulgaria, Id.Greece, Id.Cyprus, Id.Malta, Id.Estonia, Id.Latvia, Id.Lithuania,
    ];
    /// <summary>
    /// Lists 32 members, 23 of which are also in EuropeanUnion, so Organizations writes 36 paths
    /// for the two lists together.
    /// </summary>
    public static readonly int[] Nato =
    [
        Id.Germany, Id.France, Id.Britain, Id.Italy, Id.Spain, Id.Portugal, Id.Netherlands, Id.Belgium, Id.Luxembourg, Id.Denmark,
        Id.Norway, Id.Iceland, Id.Poland, Id.Czechia, Id.Slovakia, Id.Hungary, Id.Slovenia, Id.Croatia, Id.Romania, Id.Bulgaria,
        Id.Greece, Id.Turkey, Id.Estonia, Id.Latvia, Id.Lithuania, Id.Albania, Id.Montenegro, Id.Macedonia, Id.Finland, Id.Sweden,
        Id.UnitedStates, Id.Canada,
    ];
    /// <summary>
    /// Holds the six names of Csto plus Uzbekistan and Azerbaijan, so the union of the two lists is
    /// these eight.
    /// </summary>
    public static readonly int[] Cis = [Id.Russia, Id.Belarus, Id.Kazakhstan, Id.Uzbekistan, Id.Kyrgyzstan, Id.Tajikistan, Id.Armenia, Id.Azerbaijan];
    /// <summary>
    /// A country added here but not to Cis would still get an alliances path, only without the step
    /// for the other organization.
    /// </summary>
    public static readonly int[] Csto = [Id.Russia, Id.Belarus, Id.Kazakhstan, Id.Kyrgyzstan, Id.Tajikistan, Id.Armenia];
    /// <summary>Members of the League of Nations in the years before the Second World War.</summary>
    public static readonly int[] League =
    [
        Id.Britain, Id.France, Id.Italy, Id.Poland, Id.Spain, Id.Netherlands, Id.Belgium, Id.Sweden, Id.Norway, Id.Denmark,
        Id.Finland, Id.Czechoslovakia, Id.Yugoslavia, Id.Romania, Id.Greece, Id.Turkey, Id.Portugal, Id.Switzerland, Id.Ireland,
        Id.Estonia, Id.Latvia, Id.Lithuania, Id.Bulgaria, Id.Hungary, Id.Austria, Id.SovietUnion, Id.Iran, Id.Iraq, Id.Egypt,
        Id.China, Id.India, Id.Afghanistan, Id.Thailand, Id.Canada, Id.Mexico, Id.Cuba, Id.Argentina, Id.Chile, Id.Colombia,
        Id.Venezuela, Id.Peru, Id.Bolivia, Id.Uruguay, Id.Ecuador, Id.Panama, Id.Haiti, Id.Dominican, Id.Guatemala,
        Id.Salvador, Id.Nicaragua, Id.Honduras, Id.SouthAfrica, Id.Ethiopia, Id.Albania, Id.Luxembourg,
    ];

    /// <summary>Every authored path, in the order of the plans.</summary>
    public Plans Build()
    {
        // These calls fix the order of Paths. Paths of one identity can come from several of them:
        // Russia gets some from Organizations, EasternEurope and EastAsia. Jumps may point to a
        // path added later, because they stay keys until the output is written.
        Organizations();
        EasternEurope();
        RussianRegions();
        WesternEurope();
        CentralEurope();
        Balkans();
        Nordic();
        Caucasus();
        MiddleEast();
        NorthAfrica();
        CentralAsia();
        EastAsia();
        Americas();
        Africa();
        return this;
    }

    /// <summary>Membership of the organizations of each era (logical: a country joins what its neighbours join).</summary>
    private void Organizations()
    {
        // The union makes a country in both lists appear once, which keeps the key alliances
        // unique for it. Adding a country of the lists in the second loop here would give it that
        // key twice.
        foreach (int c in EuropeanUnion.Union(Nato).Distinct())
        {
            // The builder is kept in a variable because the joins are conditional. Each call
            // changes this same builder and returns it, so the results of the two ifs below can be
            // dropped without losing a step.
            var p = P(c, "alliances", "L", Modern).Hold(3);
            if (EuropeanUnion.Contains(c)) p.Join(Org.EuropeanUnion);
            if (Nato.Contains(c)) p.Join(Org.Nato);
            // Counting the tail, a country in both lists gets six steps: hold, three joins, hold,
            // tail. One that is in a single list gets five.
            Add(p.Join(Org.UnitedNations).Hold(30));
        }
        // Same pattern as above for the second pair of lists: Russia gets both joins before the
        // United Nations, Uzbekistan only the first.
        foreach (int c in Cis.Union(Csto).Distinct())
        {
            var p = P(c, "alliances", "L", Modern).Hold(3);
            if (Cis.Contains(c)) p.Join(Org.Cis);
            if (Csto.Contains(c)) p.Join(Org.Csto);
            Add(p.Join(Org.UnitedNations).Hold(30));
        }
        // No waiting step comes first here, so joining is step 0 of the path and its first action.
        foreach (int c in League) Add(P(c, "league", "H", Ww2).Join(Org.LeagueOfNations).Hold(30));
        // the candidates of the European Union and of NATO
        foreach (int c in new[] { Id.Ukraine, Id.Moldova, Id.Georgia, Id.Serbia, Id.Bosnia, Id.Albania, Id.Montenegro, Id.Macedonia })
            Add(P(c, "west", "A", Modern).Hold(10).Join(Org.EuropeanUnion).Join(Org.Nato).Hold(30));
    }

    /// <summary>
    /// Covers Russia and its stages, Ukraine, the separatist republics, Belarus, Moldova, Poland
    /// and the Baltic states. Several paths here reach into each other through Steer, so renaming a
    /// key means searching for that key in the other regional methods too.
    /// </summary>
    private void EasternEurope()
    {
        // Russia: the separatist republics of the Donbas, Crimea, the land bridge; the Union State; the Baltic Russians
        Add(P(Id.Russia, "novorossiya", "H", Modern).Provoke("LPR", "DPR").Defend(Id.Dpr, 6)
            .Conquer(Union(Nation("Zaporozhye"), Cities("Kakhovka", "Melitopol", "Kharkiv")), 100)
            .Steer(Id.Dpr, "russia").Steer(Id.Lpr, "russia").Hold(20));
        // Maps may hold the peninsula as a zone or under either nation name. Union skips the forms
        // that are absent and removes regions named twice, so one of the three is enough. Its
        // result is sorted by id, so when more than 12 regions come out Conquer keeps the 12
        // lowest ids.
        Add(P(Id.Russia, "crimea", "HL", Modern).Conquer(Union(Zone("Crimea"), Nation("Crimea"), Nation("Republic of Crimea")), 80).Hold(15));
        // Shows how a failure is routed: the steps are vassalize 0, hold 1 and tail 2, so a war
        // that expires after 150 goes to 2 and skips the wait.
        Add(P(Id.Russia, "union state", "L", Modern).Vassalize(Id.Belarus, 150).Hold(20));
        // Defend takes turns and adds one step per two, so 4 turns become two steps and the whole
        // path has eight with its tail. The Steer key names Abkhazia's manual path russia in
        // Caucasus; it comes after Vassalize, so an expired war goes to the tail without reaching
        // it.
        Add(P(Id.Russia, "caucasus", "L", Modern).Defend(Id.Abkhazia, 4).Defend(Id.Ossetia, 4).Vassalize(Id.Abkhazia, 60).Steer(Id.Abkhazia, "russia").Hold(10));
        // Both nations must exist on the map. Provoke, unlike a Union of nations, gives up the
        // whole path when one name is unknown.
        Add(P(Id.Russia, "baltic russians", "A", Modern).Provoke("Narva", "Daugava").Hold(20));
        // Key picks at most 12 regions and puts the most important first. Conquer keeps that
        // order, so the first goal holds the top four and the path has up to three goals.
        Add(P(Id.Russia, "ukraine", "A", Modern).Conquer(Key(Country("Ukraine"), 12), 150).Hold(20));
        // a new regime takes a stage identity of its own: the step that founds it is the last of its path
        Add(P(Id.Russia, "red", "A", Modern).Hold(20).Unify(Id.SocialistRussia, new Look(244, 3, 1, Named.SocialistRussia, Named.SocialistRussia)));
        // Look takes flag, ideology, governance, name and colour in that order. The same Named
        // constant serves twice because it indexes the name and the colour of one entry. Both
        // tables must therefore stay aligned.
        Add(P(Id.Russia, "empire", "A", Modern).Hold(20).Unify(Id.NewRussianEmpire, new Look(772, 4, 3, Named.NewRussianEmpire, Named.NewRussianEmpire)));
        // The regions must be ceded before Unify, since Done removes whatever follows a founding
        // step. On a map with neither the zone nor the nation, the empty selection drops the whole
        // path, founding included.
        Add(P(Id.Russia, "free", "A", Modern).Hold(30).Cede(Id.Ukraine, Union(Zone("Crimea"), Nation("Republic of Crimea")))
            .Unify(Id.FreeRussia, new Look(241, 2, 2, Named.FreeRussia, Named.FreeRussia)));
        // 1914: the Russian Empire turns on Austria-Hungary and the Ottoman Empire
        Add(P(Id.Russia, "great war", "H", Ww1).Expand(["Galicia", "Bukovina", "West Galicia"], 120).Conquer(Cities("Erzurum", "Kars", "Trabzon"), 120).Hold(10));
        // Cities keeps the order of the names and skips a name that the map lacks or that two
        // regions share. Only when no city is left is the path missing.
        Add(P(Id.Russia, "straits", "A", Ww1).Conquer(Cities("Istanbul", "Edirne"), 150).Hold(10));
        // 1812 and 1756: the Empire's wars for the Baltic, Finland, Poland, Bessarabia, Crimea and the Caucasus
        Add(P(Id.Russia, "empire west", "H", Old).Expand(["Suomi", "Baltics"], 150).Expand(["Masovia", "Bialystok"], 150).Hold(10));
        // Three zones fit in one goal, which is written as three zone ids and a closing -1. All
        // three names must exist, because Expand marks the path missing at the first unknown zone.
        Add(P(Id.Russia, "empire south", "H", Old).Expand(["Crimea", "Bessarabia", "South Caucasus"], 150).Hold(10));
        // the Soviet Union of 1936 to 1960
        Add(P(Id.SovietUnion, "west", "H", Ww2).Expand(["Baltics", "Bessarabia", "Volhynia", "Galicia"], 120).Expand(["Bialystok", "Karelia"], 100).Hold(10));
        Add(P(Id.SovietUnion, "finland", "H", Ww2).Conquer(Cities("Vyborg", "Helsinki"), 80).Hold(10));
        // Six turns become three steps, as (6 + 1) / 2 is rounded down, so the path has three for
        // each ally, a hold and the tail: eight.
        Add(P(Id.SovietUnion, "defence", "L", Ww2).Defend(Id.Mongolia, 6).Defend(Id.Czechoslovakia, 6).Hold(10));
        // The order is a condition as well: when the war for Poland expires the path jumps to its
        // tail, and Romania is not attacked.
        Add(P(Id.SovietUnion, "east bloc", "A", Ww2).Vassalize(Id.Poland, 120).Vassalize(Id.Romania, 120).Hold(10));
        // the stages of Russia
        Add(P(Id.SocialistRussia, "republics", "HLA", Modern).Conquer(Key(C("Ukraine", "Belarus"), 8), 150).Vassalize(Id.Kazakhstan, 120).Hold(10));
        // A join has no failure target of its own, so the path continues with the next step either
        // way.
        Add(P(Id.SocialistRussia, "comintern", "A", Modern).Join(Org.Csto).Join(Org.Cis).Hold(20));
        Add(P(Id.NewRussianEmpire, "empire", "HLA", Modern).Conquer(Key(C("Ukraine", "Belarus", "Moldova", "Georgia"), 12), 150).Hold(10));
        Add(P(Id.NewRussianEmpire, "baltic", "A", Modern).Expand(["Baltics", "Suomi"], 150).Hold(10));
        Add(P(Id.FreeRussia, "west", "HLA", Modern).Join(Org.EuropeanUnion).Hold(20));
        // Both nations go into a single step, as Separate packs up to six. If the map lacks one of
        // them, the path is left out.
        Add(P(Id.FreeRussia, "federation", "A", Modern).Separate("Tatarstan", "Bashkiria").Hold(20));

        // Ukraine: its regions held by Russia and the separatists; the West; a Greater Ukraine
        Add(P(Id.Ukraine, "donbas", "HL", Modern).Conquer(Union(Nation("LPR"), Nation("DPR")), 100, Go.Self).Hold(10));
        Add(P(Id.Ukraine, "crimea", "HL", Modern).Conquer(Union(Zone("Crimea"), Nation("Republic of Crimea"), Nation("Crimea")), 120).Hold(10));
        // With Go.Self the failure target is the step itself, so an expired goal can be tried
        // again instead of ending the path. It suits claims a country should not drop after one
        // attempt.
        Add(P(Id.Ukraine, "south", "L", Modern).Conquer(Union(Nation("Zaporozhye"), Cities("Kakhovka", "Melitopol")), 80, Go.Self).Hold(10));
        Add(P(Id.Ukraine, "greater", "A", Modern).Conquer(Union(Nation("BPR"), Nation("Voronezh"), Cities("Krasnodar", "Rostov-na-Donu")), 150).Hold(10));
        // Area matches only regions whose area differs from their country. On a map where
        // Transnistria is a country of its own the selection is empty and the path is left out.
        Add(P(Id.Ukraine, "transnistria", "A", Modern).Conquer(Area("Transnistria"), 80).Hold(10));
        Add(P(Id.Hetmanate, "cossacks", "HLA", Old).Expand(["Golden Plains", "Podolia"], 150).Hold(10));
        // the separatist republics and Novorossiya
        foreach (int rep in new[] { Id.Lpr, Id.Dpr })
        {
            // Unify founds the new country, or merges into it if it already exists. The two
            // republics can therefore run the same path and end up in one state.
            Add(P(rep, "novorossiya", "L", Modern).Defend(Id.Russia, 4).Unify(Id.Novorossiya, new Look(186, 3, 1, Named.Novorossiya, Named.Novorossiya)));
            // Russia's novorossiya path steers both republics here by the key russia, so the key
            // must be the same on both sides. Two turns of Surrender make a single step.
            Add(P(rep, "russia", "H", Modern, manual: true).Surrender(Id.Russia, 2).Merge(Id.Russia));
            // Ten turns of Defend become five steps, so the republic first supports its ally and
            // only then turns to its own regions.
            Add(P(rep, "front", "HA", Modern).Defend(Id.Russia, 10).Conquer(Union(Nation("LPR"), Nation("DPR")), 80).Hold(10));
        }
        Add(P(Id.Novorossiya, "south", "HL", Modern).Join(Org.Novorossiya).Conquer(Union(Nation("Zaporozhye"), Cities("Mariupol", "Kharkiv", "Odessa", "Mykolayiv")), 120).Hold(10));
        // Carries the same key as the path of the two republics but belongs to another identity,
        // so the two do not collide. A jump looks up identity and key together.
        Add(P(Id.Novorossiya, "russia", "A", Modern).Surrender(Id.Russia, 2).Merge(Id.Russia));
        // Belarus
        Add(P(Id.Belarus, "union state", "H", Modern).Defend(Id.Russia, 6).Hold(15));
        Add(P(Id.Belarus, "greater", "A", Modern).Conquer(Union(Zone("Bialystok"), Nation("Polesia"), Cities("Vilnius")), 120).Hold(10));
        // Restyle changes the look but keeps the identity, so the path may go on after it. A Unify
        // in its place would have the final Hold removed.
        Add(P(Id.Belarus, "lithuanian rus", "A", Modern).Hold(20).Restyle(new Look(825, 1, 1, Named.LithuanianRus, Named.LithuanianRus)).Hold(10));
        Add(P(Id.Belarus, "russia", "A", Modern, manual: true).Surrender(Id.Russia, 4).Merge(Id.Russia));
        // Moldova and Transnistria
        Add(P(Id.Moldova, "transnistria", "HL", Modern).Conquer(Area("Transnistria"), 100, Go.Self).Hold(10));
        // Also the target of Romania's moldova path, which steers the country to the key romania.
        // The 20 turns of waiting therefore pass before the merger in that case too.
        Add(P(Id.Moldova, "romania", "A", Modern).Hold(20).Merge(Id.Romania));
        Add(P(Id.Transnistria, "russia", "HL", Modern).Defend(Id.Russia, 6).Join(Org.Cis).Hold(20));
        // Poland
        Add(P(Id.Poland, "intermarium", "A", Modern).Vassalize(Id.Lithuania, 100).Vassalize(Id.Belarus, 120).Hold(10));
        Add(P(Id.Poland, "east", "H", Ww2).Conquer(Cities("Vilnius", "Ostrava"), 80).Hold(10));
        Add(P(Id.Poland, "defence", "L", Ww2).Defend(Id.Czechoslovakia, 4).Defend(Id.France, 4).Hold(10));
        // Done as one goal with three zones, not three goals in turn: one expiry of 150 covers
        // them all.
        Add(P(Id.Poland, "rising", "H", Old).Expand(["Masovia", "Greater Poland", "West Galicia"], 150).Hold(10));
        // the Baltic states
        Add(P(Id.Lithuania, "vilnius", "H", Ww2).Conquer(Cities("Vilnius", "Klaipėda"), 80).Hold(10));
        Add(P(Id.Lithuania, "baltic union", "A", Modern).Vassalize(Id.Latvia, 120).Vassalize(Id.Estonia, 120).Hold(10));
        // Estonia is also a target of Lithuania's baltic union, but the two paths are not linked
        // and each has its own expiry.
        Add(P(Id.Latvia, "livonia", "A", Modern).Vassalize(Id.Estonia, 120).Hold(10));
    }

    /// <summary>The republics of the Volga, the Urals and the black soil join one another.</summary>
    private void RussianRegions()
    {
        // Five identities get the same path towards one common state. The first to reach Unify
        // becomes that state and those after it merge into it, which is why the loop needs no
        // order among them.
        foreach (int r in new[] { Id.Samara, Id.Saratov, Id.Tatarstan, Id.Ulyanovsk, Id.Volgograd })
            Add(P(r, "volga", "HLA", Always).Hold(8).Unify(Id.Volga, new Look(684, 1, 1, Named.VolgaRepublic, Named.VolgaRepublic)));
        foreach (int r in new[] { Id.Orenburg, Id.Bashkiria })
            Add(P(r, "ural", "HLA", Always).Hold(8).Unify(Id.Ural, new Look(421, 1, 1, Named.UralRepublic, Named.UralRepublic)));
        // Adding a republic to this loop is not enough to make the new state claim its land: the
        // nations that Chernozemie conquers are listed in its own path below.
        foreach (int r in new[] { Id.Bryansk, Id.Kursk, Id.Voronezh, Id.Belgorod })
            Add(P(r, "black soil", "HLA", Always).Hold(8).Unify(Id.Chernozemie, new Look(820, 1, 1, Named.Chernozemie, Named.Chernozemie)));
        // The four nations are joined with Union, so the path exists when the map has at least one
        // of them.
        Add(P(Id.Tatarstan, "idel-ural", "A", Always).Conquer(Union(Nation("Bashkiria"), Nation("Udmurtia"), Nation("Mari El"), Nation("Chuvashia")), 120).Hold(10));
        // Of the five nations only the 12 regions with the lowest ids become goals, in three
        // steps. The zone that follows picks up the rest within its bounds. The nations are
        // optional, but the zone must exist.
        Add(P(Id.Volga, "volga", "HLA", Always).Conquer(Union(Nation("Samara"), Nation("Saratov"), Nation("Tatarstan"), Nation("Ulyanovsk"), Nation("Volgograd")), 150).Expand(["Volga"], 150).Hold(10));
        Add(P(Id.Ural, "ural", "HLA", Always).Conquer(Union(Nation("Orenburg"), Nation("Bashkiria")), 150).Expand(["Ural", "Fore-Ural"], 150).Hold(10));
        Add(P(Id.Chernozemie, "black soil", "HLA", Always).Conquer(Union(Nation("Voronezh"), Nation("Bryansk"), Nation("BPR")), 150).Expand(["Black soil land"], 150).Hold(10));
        Add(P(Id.Siberia, "siberia", "HLA", Always).Expand(["Siberia"], 150).Hold(10));
        Add(P(Id.Yakutia, "sakha", "HLA", Always).Expand(["Sakha"], 150).Hold(10));
        // A merge is not a founding step for Done, so nothing after it is cut, and the tail still
        // follows.
        Add(P(Id.Karelia, "finland", "A", Always).Hold(10).Merge(Id.Finland));
    }

    private void WesternEurope()
    {
        // Britain
        Add(P(Id.Britain, "devolution", "A", Modern).Hold(20).Separate("Scotland", "Wales").Hold(20));
        // Leaving the old alliance comes before joining the new organization. The first wait of 40
        // turns puts the change of look well into a game.
        Add(P(Id.Britain, "islamic", "A", Modern).Hold(40).Restyle(new Look(724, 0, 4, Named.IslamicBritain, Named.IslamicBritain)).Leave(Org.Nato).Join(Org.WorldCaliphate).Hold(20));
        // Eight turns become four steps each and four turns become two. With the hold and the tail
        // that makes 12 steps, well within the limit of 31 that Done enforces by cutting.
        Add(P(Id.Britain, "guarantees", "H", Ww2).Defend(Id.Poland, 8).Defend(Id.France, 8).Defend(Id.Greece, 4).Hold(10));
        Add(P(Id.Britain, "entente", "H", Ww1).Defend(Id.France, 8).Defend(Id.Belgium, 6).Conquer(Cities("Jerusalem", "Baghdad", "Damascus"), 150).Hold(10));
        // Key with a limit of 4 narrows the zone to one goal of at most four regions.
        Add(P(Id.Britain, "coalition", "H", Old).Defend(Id.Portugal, 6).Defend(Id.Prussia, 6).Conquer(Key(Zone("Iberia"), 4), 120).Hold(10));
        Add(P(Id.Britain, "ireland", "L", Before).Expand(["Hibernia"], 120).Hold(20));
        // Four zones fill exactly one goal. A fifth name would start a second goal, reached only
        // once the first has passed.
        Add(P(Id.England, "britain", "HLA", Always).Expand(["Albion", "Brigantia", "Cambria", "Dumnonia"], 120).Hold(10));
        // The number and the nation name are paired by hand, because P takes an identity while
        // Nation searches the map by its text.
        foreach (var (id, nation) in new[] { (Id.Scotland, "Scotland"), (Id.Wales, "Wales"), (Id.Brittany, "Brittany") })
        {
            Add(P(id, "home", "HL", Always).Conquer(Nation(nation), 120, Go.Self).Hold(20));
            Add(P(id, "europe", "A", Modern).Join(Org.EuropeanUnion).Hold(30));
        }
        Add(P(Id.Scotland, "caledonia", "A", Always).Expand(["Caledonia"], 120).Hold(20));
        Add(P(Id.Ireland, "united", "A", Modern).Expand(["Hibernia"], 120).Hold(20));
        Add(P(Id.Ireland, "celtic", "A", Modern).Defend(Id.Scotland, 6).Defend(Id.Wales, 6).Hold(20));

        // France
        Add(P(Id.France, "alsace", "H", Ww1).Expand(["Grand Est"], 120).Conquer(Union(Nation("Saar"), Zone("Rhineland")), 150).Hold(10));
        Add(P(Id.France, "allies", "L", Wars).Defend(Id.Belgium, 6).Defend(Id.Poland, 6).Defend(Id.Czechoslovakia, 4).Hold(10));
        // The two Expand calls make two goals in turn, north before south. RestyleVassal directly
        // follows Vassalize, and as a failed war jumps to the tail, the new look is given only to
        // a country that was subdued. The look leaves the colour at its default of -1, which the
        // output trims.
        Add(P(Id.France, "napoleon", "H", Old).Expand(["Rhineland", "Benelux", "Westphalia"], 120).Expand(["Venice", "Liguria", "Central Italy"], 120)
            .Vassalize(Id.Switzerland, 80).RestyleVassal(Id.Switzerland, new Look(770, -1, -1, Named.FrenchSwitzerland)).Hold(10));
        Add(P(Id.France, "peninsula", "H", Old).Expand(["Iberia"], 150).Hold(10));
        Add(P(Id.France, "russia", "A", Old).Conquer(Cities("Vilnius", "Minsk", "Moscow"), 150).Hold(10));
        Add(P(Id.France, "islamic", "A", Modern).Hold(40).Restyle(new Look(727, 0, 4, Named.IslamicFrance, Named.IslamicFrance)).Join(Org.IslamicEuropeanUnion).Hold(20));
        Add(P(Id.France, "suisse", "A", Modern).Vassalize(Id.Switzerland, 120).RestyleVassal(Id.Switzerland, new Look(770, -1, -1, Named.FrenchSwitzerland)).Hold(10));
        // Spain and Portugal
        Add(P(Id.Spain, "regions", "A", Modern).Hold(20).Separate("Catalonia", "Basques").Hold(20));
        Add(P(Id.Spain, "iberia", "A", Always).Vassalize(Id.Portugal, 120).Hold(10));
        // City names are compared letter by letter with those of the map, accents and hyphens
        // included. A misspelt name is not reported: it only drops out of the goal.
        Add(P(Id.Spain, "morocco", "H", Ww2).Conquer(Cities("Oujda-Angad", "Fès", "Rabat"), 120).Hold(10));
        Add(P(Id.Portugal, "alliance", "L", Always).Defend(Id.Britain, 6).Hold(15));
        // the Low Countries and Switzerland
        Add(P(Id.Netherlands, "benelux", "A", Modern).Vassalize(Id.Luxembourg, 80).Vassalize(Id.Belgium, 120).Hold(10));
        Add(P(Id.Belgium, "neutral", "L", Before).Defend(Id.France, 4).Hold(20));
        // Waiting is all this path does. It gives the country a quiet choice that needs nothing
        // from the map, so it is present on each one.
        Add(P(Id.Switzerland, "neutral", "L", Always).Hold(30));
        // Italy and the Italian states
        Add(P(Id.Italy, "mare nostrum", "H", Ww2).Conquer(Country("Albania"), 80).Expand(["Greece", "Illyria"], 120).Conquer(Cities("Tunis", "Ajaccio", "Nice"), 120).Hold(10));
        Add(P(Id.Italy, "irredenta", "H", Ww1).Conquer(Cities("Trento", "Innsbruck", "Zadar"), 120).Hold(10));
        // The new look is set by Restyle, so Unify gets Look.Same, whose five values are all -1
        // and leave no ints in the output. Restyle has to come first, as nothing survives after
        // the founding step. The path also needs Malta and both zones on the map.
        Add(P(Id.Italy, "rome", "A", Modern).Hold(20).Expand(["Sardinia-Corsica", "Illyria"], 150).Conquer(Country("Malta"), 80).Restyle(new Look(220, -1, 3, Named.NewItaly, Named.NewItaly)).Unify(Formables.RomanEmpire, Look.Same));
        Add(P(Id.Italy, "unification", "H", Old).Expand(["Naples", "Sicily", "Venice", "Central Italy"], 150).Hold(10));
        Add(P(Id.Naples, "two sicilies", "H", Old).Expand(["Sicily"], 100).Hold(15));
        // The counterpart of the path above, in which Naples takes the island by force; here
        // Sicily joins of its own accord.
        Add(P(Id.Sicily, "naples", "A", Always).Hold(15).Merge(Id.Naples));
        Add(P(Id.PapalState, "patrimony", "L", Always).Expand(["Central Italy"], 120).Hold(20));
    }

    private void CentralEurope()
    {
        // the Third Reich: the Rhineland, Austria, the Sudetes, Danzig, then the wars in the west and the east
        Add(P(Id.ThirdReich, "revision", "H", Ww2).Leave(Org.LeagueOfNations).Expand(["Rhineland"], 30).Expand(["Eastern Alps"], 60).Expand(["Bohemian Hills", "Moravian plains"], 90)
            .Conquer(Cities("Gdańsk", "Katowice"), 90).Expand(["Greater Poland", "Masovia"], 120).Hold(5));
        // France is restyled only after the war has made it a vassal. The look gives flag,
        // ideology and governance and leaves name and colour unchanged.
        Add(P(Id.ThirdReich, "west", "H", Ww2).Expand(["Benelux"], 100).Expand(["Grand Est", "Picardy", "Ile-de-France"], 120).Vassalize(Id.France, 60)
            .RestyleVassal(Id.France, new Look(75, 4, 1)).Hold(10));
        // Three zones come first and the cities after them, so the distant cities become goals
        // only once the zones are held.
        Add(P(Id.ThirdReich, "east", "H", Ww2).Expand(["Baltics", "White Plains", "Golden Plains"], 150).Conquer(Cities("Moscow", "Saint Petersburg", "Volgograd"), 150).Hold(10));
        Add(P(Id.ThirdReich, "north", "A", Ww2).Expand(["Scandinavia"], 120).Hold(10));
        // Germany
        Add(P(Id.Germany, "schlieffen", "H", Ww1).Expand(["Benelux"], 60).Expand(["Picardy", "Ile-de-France"], 100).Hold(10));
        Add(P(Id.Germany, "mitteleuropa", "H", Ww1).Expand(["Masovia", "Baltics", "Bialystok"], 150).Defend(Id.AustriaHungary, 6).Hold(10));
        // A Union of zones accepts a map that has only some of them, whereas Expand with the same
        // names would refuse it. It also aims at single regions, at most 12, and not at whole
        // zones.
        Add(P(Id.Germany, "reunion", "H", Ww2).Conquer(Union(Zone("Elbe Valley"), Zone("Elbe Plain"), Zone("Lower Saxony")), 120).Hold(10));
        Add(P(Id.Germany, "new germany", "A", Modern).Hold(30).Unify(Id.NewGermany, new Look(490, 4, 1, Named.NewGermany, Named.NewGermany)));
        Add(P(Id.Germany, "islamic", "A", Modern).Hold(40).Restyle(new Look(725, 0, 4, Named.IslamicGermany, Named.IslamicGermany)).Join(Org.IslamicEuropeanUnion).Hold(20));
        // Saar is selected as a nation, so a map without that nation loses the whole path,
        // including the zones before it.
        Add(P(Id.NewGermany, "reich", "HLA", Modern).Join(Org.NationalEuropeanUnion).Expand(["Eastern Alps", "Upper Rhine"], 120).Conquer(Nation("Saar"), 80).Hold(10));
        Add(P(Id.Prussia, "silesia", "H", Old).Expand(["Silesia"], 100).Conquer(Cities("Dresden", "Leipzig"), 120).Expand(["Pomerania", "Greater Poland"], 150).Hold(10));
        Add(P(Id.Prussia, "germany", "A", Old).Expand(["Westphalia", "Lower Saxony", "Hesse"], 150).Hold(10));
        Add(P(Id.Bavaria, "kingdom", "L", Always).Expand(["Bavaria", "Wurttemberg"], 120).Hold(20));
        // The -1 keeps the present flag while ideology becomes 0 and governance 3. The output is
        // [-1, 0, 3]: the leading -1 stays because position tells the values apart.
        Add(P(Id.Bavaria, "crown", "A", Modern).Hold(20).Restyle(new Look(-1, 0, 3)).Hold(10));
        Add(P(Id.Saxony, "elbe", "L", Always).Expand(["Elbe Valley"], 120).Hold(20));
        // Austria, Austria-Hungary, Hungary, the Czechs and Slovaks
        Add(P(Id.AustriaHungary, "serbia", "H", Ww1).Vassalize(Id.Serbia, 100).Expand(["Pomoravie", "Fore-Dinaric"], 120).Hold(10));
        Add(P(Id.AustriaHungary, "italian front", "H", Ww1).Expand(["Venice"], 120).Defend(Id.Germany, 6).Hold(10));
        Add(P(Id.Austria, "silesia", "H", Old).Expand(["Silesia"], 120).Defend(Id.Russia, 4).Hold(10));
        Add(P(Id.Austria, "italy", "H", Old).Expand(["Venice"], 120).Conquer(Cities("Milan"), 100).Hold(10));
        // Founding depends on the war: if Hungary is not a vassal within 150, the path goes to its
        // tail and Unify is passed over.
        Add(P(Id.Austria, "danube", "A", Modern).Vassalize(Id.Hungary, 150).Unify(145, new Look(90, -1, 3)));
        // Each call of Expand has its own expiry, so Transylvania may take 120 and Vojvodina a
        // further 100. Put into one call, they would share a single goal.
        Add(P(Id.Hungary, "awards", "H", Ww2).Conquer(Union(Nation("Northern Hungary"), Zone("Carpathia")), 100).Expand(["Transylvania"], 120).Expand(["Vojvodina"], 100).Hold(10));
        // Provoke already requires the nation Northern Hungary, so the union below always has
        // regions when the path is kept, even if both zones are absent.
        Add(P(Id.Hungary, "greater", "A", Modern).Provoke("Northern Hungary").Conquer(Union(Nation("Northern Hungary"), Zone("Transylvania"), Zone("Vojvodina")), 150).Hold(10));
        Add(P(Id.NorthernHungary, "hungary", "HLA", Always).Hold(10).Merge(Id.Hungary));
        // Support for the ally takes three steps before the country turns to its own land. The 12
        // lowest region ids of the two zones and Slovakia become goals, each tried again on
        // expiry.
        Add(P(Id.Czechoslovakia, "defence", "L", Ww2).Defend(Id.France, 6).Conquer(Union(Zone("Bohemian Hills"), Zone("Moravian plains"), Country("Slovakia")), 100, Go.Self).Hold(10));
        Add(P(Id.Czechia, "czechoslovakia", "A", Modern).Vassalize(Id.Slovakia, 150).Hold(10));
        Add(P(Id.Slovakia, "hungarians", "L", Modern).Conquer(Nation("Northern Hungary"), 100).Hold(20));
        Add(P(Id.Transylvania, "hungary", "A", Always).Hold(10).Merge(Id.Hungary));
        Add(P(Id.Transylvania, "home", "HL", Always).Conquer(Zone("Transylvania"), 120).Hold(20));
        // The name exists both as a nation and as a zone. The union covers a map with either one,
        // and overlapping regions count once.
        Add(P(Id.Banat, "home", "HLA", Always).Conquer(Union(Nation("Banat"), Zone("Banat")), 120).Hold(20));
        // Romania
        Add(P(Id.Romania, "greater", "H", Wars).Expand(["Transylvania", "Banat"], 120).Expand(["Bessarabia", "Bukovina"], 120).Hold(10));
        // Moldova is made a vassal first and then put on its own path romania, which ends in a
        // merger. Renaming that key in EasternEurope without changing it here would break the
        // link.
        Add(P(Id.Romania, "moldova", "A", Modern).Vassalize(Id.Moldova, 120).Steer(Id.Moldova, "romania").Hold(10));
        Add(P(Id.Wallachia, "union", "HLA", Old).Expand(["Walachia", "Dobrudja"], 120).Conquer(Cities("Iaşi"), 100).Hold(10));
    }

    private void Balkans()
    {
        // Works only where Kosovo is an area of another country; where the map has it as a
        // country, Area finds nothing and the path is missing.
        Add(P(Id.Serbia, "kosovo", "HL", Modern).Conquer(Area("Kosovo"), 120, Go.Self).Hold(20));
        Add(P(Id.Serbia, "yugoslavia", "H", Ww1).Expand(["Illyria", "Fore-Dinaric", "Macedonia"], 150).Unify(Id.Yugoslavia, new Look(86, -1, 3, Named.SouthSlavia, Named.SouthSlavia)));
        Add(P(Id.Serbia, "srpska", "A", Modern).Conquer(Cities("Banja Luka"), 100).Hold(10));
        // Key ranks the regions of all six countries together, so the 12 goals need not be spread
        // evenly: a country without important regions may get none.
        Add(P(Id.Yugoslavia, "kingdom", "HLA", Always).Conquer(Key(C("Serbia", "Croatia", "Bosnia and Herz.", "Slovenia", "Montenegro", "Macedonia"), 12), 150).Hold(10));
        Add(P(Id.Kosovo, "albania", "A", Modern).Hold(20).Merge(Id.Albania));
        Add(P(Id.Kosovo, "defence", "L", Modern).Defend(Id.Albania, 6).Join(Org.UnitedNations).Hold(20));
        Add(P(Id.Albania, "kosovo", "A", Modern).Conquer(Area("Kosovo"), 100).Hold(20));
        // The founding step takes the new identity from Formables instead of Id, but works the
        // same: after it Done leaves only the tail.
        Add(P(Id.Croatia, "union", "A", Modern).Vassalize(Id.Bosnia, 120).Unify(Formables.SlovenesCroatsBosnians, new Look(609, -1, 1, Named.SlovenesCroatsBosnians, Named.SlovenesCroatsBosnians)));
        Add(P(Id.Bulgaria, "san stefano", "H", Wars).Expand(["Macedonia"], 120).Conquer(Union(Nation("Western Thrace"), Zone("Dobrudja")), 120).Hold(10));
        // The zones are required while the two nations are alternatives. Without Thrace or Ephesus
        // the path is missing, but either nation is enough for the second goal.
        Add(P(Id.Greece, "megali idea", "H", Wars).Expand(["Thrace", "Ephesus"], 150).Conquer(Union(Nation("Northern Epirus"), Nation("Eastern Thrace")), 120).Hold(10));
        Add(P(Id.Greece, "enosis", "L", Modern).Defend(Id.Cyprus, 6).Conquer(Area("N. Cyprus"), 100).Hold(20));
        // The cities must be held before the empire can be founded. Its look names no name or
        // colour, so both stay -1 and are trimmed from the output.
        Add(P(Id.Greece, "byzantium", "A", Modern).Hold(20).Conquer(Cities("Istanbul", "Edirne", "İzmir"), 150).Unify(Formables.HellenicEmpire, new Look(578, -1, 3)));
        Add(P(Id.Cyprus, "unity", "HL", Modern).Conquer(Area("N. Cyprus"), 120, Go.Self).Hold(20));
        Add(P(Id.NorthernCyprus, "turkey", "L", Modern).Defend(Id.Turkey, 6).Hold(20));
        Add(P(Id.NorthernCyprus, "annexation", "A", Modern).Hold(10).Merge(Id.Turkey));
        Add(P(Id.Montenegro, "adriatic", "L", Ww1).Conquer(Cities("Tirana"), 100).Hold(20));
        Add(P(Id.Macedonia, "neighbours", "L", Modern).Join(Org.EuropeanUnion).Hold(20));
    }

    private void Nordic()
    {
        // Three sources describe overlapping land, and Union removes the duplicates. Without that
        // a region could take two of the four places in a goal.
        Add(P(Id.Finland, "karelia", "H", Ww2).Conquer(Union(Nation("Karelia"), Zone("Karelia"), Cities("Vyborg")), 100).Hold(10));
        Add(P(Id.Finland, "greater", "A", Always).Expand(["Karelia", "Ingermanland"], 150).Hold(10));
        // One goal subdues a country and keeps it, the next takes land directly. Finland must be a
        // country on the map, or the path is left out.
        Add(P(Id.Sweden, "norway", "H", Old).Vassalize(Id.Norway, 120).Conquer(Country("Finland"), 150).Hold(10));
        Add(P(Id.Sweden, "union", "A", Modern).Vassalize(Id.Norway, 150).Hold(10));
        Add(P(Id.Denmark, "scania", "A", Always).Conquer(Nation("Scania"), 100).Conquer(Cities("Kiel"), 80).Hold(10));
        Add(P(Id.Norway, "neutral", "L", Before).Hold(30));
        Add(P(Id.Iceland, "islands", "L", Always).Expand(["Northern Islands"], 100).Hold(30));
    }

    private void Caucasus()
    {
        Add(P(Id.Georgia, "territories", "HL", Modern).Conquer(Union(Area("Abkhazia"), Area("South Ossetia")), 120, Go.Self).Hold(20));
        // This is the target of Russia's caucasus path, which steers to it by the key russia. It
        // has two steps only, the merger and the tail.
        Add(P(Id.Abkhazia, "russia", "H", Modern, manual: true).Merge(Id.Russia));
        Add(P(Id.Abkhazia, "defence", "L", Modern).Defend(Id.Russia, 6).Hold(20));
        Add(P(Id.Ossetia, "alania", "HL", Modern).Defend(Id.Russia, 6).Hold(20));
        Add(P(Id.Ossetia, "russia", "A", Modern).Hold(10).Merge(Id.Russia));
        Add(P(Id.Armenia, "artsakh", "H", Modern).Provoke("Artsakh").Defend(Id.Russia, 4).Hold(20));
        Add(P(Id.Armenia, "western armenia", "A", Always).Conquer(Cities("Kars", "Erzurum"), 150).Hold(10));
        Add(P(Id.Azerbaijan, "artsakh", "HL", Modern).Conquer(Union(Nation("Artsakh"), Nation("Nakhchivan")), 100).Hold(20));
        // The rising comes first and the war for the same regions after it. A map without the
        // nation loses the path at Provoke already.
        Add(P(Id.Azerbaijan, "south", "A", Modern).Provoke("South Azerbaijan").Conquer(Nation("South Azerbaijan"), 150).Unify(Formables.GreaterAzerbaijan, new Look(402)));
        Add(P(Id.Azerbaijan, "zangezur", "A", Modern).Conquer(Cities("Yeghegnadzor", "Kapan"), 100).Hold(10));
        Add(P(Id.SouthAzerbaijan, "azerbaijan", "A", Always).Hold(10).Merge(Id.Azerbaijan));
        // The restyle rewards success: it lies behind the war for Armenia, whose failure leads to
        // the tail.
        Add(P(Id.Georgia, "federation", "A", Modern).Vassalize(Id.Armenia, 120).Restyle(new Look(317, 1, 1, Named.CaucasianFederation, Named.CaucasianFederation)).Hold(10));
    }

    private void MiddleEast()
    {
        // Turkey and the Ottoman Empire
        Add(P(Id.Turkey, "cyprus", "HL", Modern).Defend(Id.NorthernCyprus, 6).Conquer(Country("Cyprus"), 150).Hold(20));
        Add(P(Id.Turkey, "kurds", "L", Modern).Conquer(Union(Cities("Al Ḩasakah", "Aleppo"), Nation("Kurdistan")), 120).Hold(10));
        // Once founded, the new state no longer follows this path. Its modern paths are the ones
        // written below for the Ottoman identity.
        Add(P(Id.Turkey, "ottoman", "A", Modern).Hold(30).Unify(Id.Ottoman, new Look(109, 0, 3)));
        Add(P(Id.Turkey, "hatay", "H", Ww2).Conquer(Cities("Aleppo"), 80).Hold(20));
        Add(P(Id.Ottoman, "balkans", "H", Old).Expand(["Greece", "Macedonia", "Walachia"], 120).Conquer(Cities("Belgrade"), 100).Hold(10));
        Add(P(Id.Ottoman, "caucasus", "H", Ww1).Expand(["South Caucasus"], 120).Conquer(Cities("Port Said", "Cairo"), 150).Hold(10));
        Add(P(Id.Ottoman, "caliphate", "A", Modern).Expand(["Middle East", "Hijaz"], 150).Join(Org.WorldCaliphate).Hold(10));
        // The heartland is secured first, through at most eight key regions in two goals, and only
        // then does the path reach for the zones beyond it.
        Add(P(Id.Ottoman, "revival", "L", Always).Conquer(Key(Country("Turkey"), 8), 100).Expand(["Thrace", "Cyprus"], 120).Hold(10));
        // Iran and Persia
        Add(P(Id.Iran, "crescent", "L", Modern).Defend(Id.Syria, 6).Conquer(Cities("Basrah", "Najaf"), 120).Hold(10));
        Add(P(Id.Iran, "greater", "A", Modern).Conquer(Union(Nation("South Azerbaijan"), Cities("Basrah", "Baku")), 150).Unify(Id.Persia, new Look(120, 0, 3)));
        // C accepts a map with only one of the two countries, and the goal then holds that
        // country's regions alone.
        Add(P(Id.Iran, "gulf", "A", Modern).Conquer(C("Bahrain", "Kuwait"), 120).Hold(10));
        Add(P(Id.Persia, "caucasus", "H", Old).Expand(["South Caucasus"], 120).Hold(10));
        Add(P(Id.Persia, "empire", "HLA", Modern).Conquer(Key(C("Iraq", "Azerbaijan", "Armenia"), 8), 150).Hold(10));
        // the Arab states
        Add(P(Id.Iraq, "kuwait", "H", Modern).Conquer(Country("Kuwait"), 60).Hold(10));
        Add(P(Id.Iraq, "kurdistan", "L", Always).Conquer(Cities("Erbil", "As Sulaymānīyah"), 100, Go.Self).Hold(10));
        Add(P(Id.Iraq, "khuzestan", "A", Modern).Conquer(Cities("Ahvaz"), 100).Hold(10));
        Add(P(Id.Syria, "golan", "L", Modern).Conquer(Cities("Damascus", "Jerusalem"), 120).Hold(10));
        Add(P(Id.Syria, "lebanon", "H", Modern).Vassalize(Id.Lebanon, 120).Hold(10));
        Add(P(Id.Syria, "kurds", "A", Modern).Provoke("Kurdistan").Hold(20));
        // The conquest repeats on failure, so the steps of Defend are reached only after both
        // cities are held or a repeat leads on.
        Add(P(Id.Rojava, "self-rule", "HLA", Always).Conquer(Cities("Al Ḩasakah", "Ar Raqqah"), 100, Go.Self).Defend(Id.Iraq, 4).Hold(10));
        Add(P(Id.SaudiArabia, "yemen", "H", Modern).Conquer(Cities("Sanaa", "Al Ḩudaydah"), 100).Hold(10));
        // Two small wars in a row, each with its own limit of 100. Bahrain is reached only through
        // a success against Qatar.
        Add(P(Id.SaudiArabia, "gulf", "A", Modern).Vassalize(Id.Qatar, 100).Vassalize(Id.Bahrain, 100).Hold(10));
        Add(P(Id.SaudiArabia, "hijaz", "H", Before).Expand(["Hijaz"], 100).Hold(10));
        Add(P(Id.Yemen, "south", "L", Always).Conquer(Cities("Mukalla", "Al Ghayz̧ah"), 100).Hold(10));
        Add(P(Id.Qatar, "gulf", "L", Modern).Defend(Id.Turkey, 4).Hold(20));
        Add(P(Id.Emirates, "islands", "L", Modern).Defend(Id.SaudiArabia, 6).Hold(20));
        Add(P(Id.Oman, "neutral", "L", Always).Hold(30));
        Add(P(Id.Jordan, "west bank", "H", Ww2).Conquer(Union(Cities("Jericho", "Jerusalem"), Country("Palestine")), 80).Hold(20));
        Add(P(Id.Lebanon, "neutral", "L", Always).Hold(30));
        // Israel and Palestine
        Add(P(Id.Israel, "territories", "H", Modern).Conquer(Union(Area("Palestine"), Country("Palestine")), 80, Go.Self).Hold(20));
        // Combines a zone, five cities and a country in one sorted selection. If it exceeds 12
        // regions, the ones with the highest ids are dropped, whichever source they came from.
        Add(P(Id.Israel, "six days", "H", Ww2).Conquer(Union(Zone("Sinai"), Cities("Jericho", "Gaza", "Damascus", "El-Tor", "As-Suwayda"), Country("Palestine")), 60).Hold(20));
        Add(P(Id.Israel, "buffer", "A", Modern).Conquer(Cities("Beirut", "Damascus"), 100).Hold(10));
        // The order puts recognition last: the country joins the organization after its
        // territorial goals.
        Add(P(Id.Palestine, "statehood", "HL", Modern).Conquer(Union(Area("Palestine"), Country("Palestine"), Cities("Jerusalem")), 150, Go.Self).Join(Org.UnitedNations).Hold(10));
        // Egypt
        Add(P(Id.Egypt, "sinai", "H", Ww2).Conquer(Union(Zone("Sinai"), Cities("Port Said", "El-Tor", "Suez", "Gaza")), 80, Go.Self).Hold(10));
        Add(P(Id.Egypt, "nile", "A", Always).Conquer(Cities("Benghazi", "Ajdabiya"), 120).Hold(10));
        Add(P(Id.Egypt, "sudan", "A", Always).Vassalize(Id.Sudan, 150).Hold(10));
    }

    private void NorthAfrica()
    {
        // Area finds the land where it is part of another country, Country where it stands alone,
        // and Nation where it is only a rebellion. Together they let one line serve differently
        // drawn maps.
        Add(P(Id.Morocco, "sahara", "HL", Modern).Conquer(Union(Area("W. Sahara"), Country("W. Sahara"), Nation("Western Sahara")), 120, Go.Self).Hold(20));
        Add(P(Id.Morocco, "greater", "A", Modern).Conquer(Cities("Tindouf", "Béchar"), 120).Hold(10));
        Add(P(Id.Sahara, "liberation", "HLA", Modern).Defend(Id.Algeria, 4).Conquer(Union(Area("W. Sahara"), Country("W. Sahara"), Nation("Western Sahara")), 150, Go.Self).Hold(10));
        Add(P(Id.Algeria, "polisario", "L", Modern).Defend(Id.Sahara, 6).Hold(20));
        Add(P(Id.Algeria, "maghreb", "A", Modern).Vassalize(Id.Tunisia, 120).Conquer(Cities("Oujda-Angad"), 100).Hold(10));
        Add(P(Id.Libya, "aouzou", "H", Ww2).Conquer(Cities("Bardaï", "Faya-Largeau"), 100).Hold(10));
        Add(P(Id.Libya, "unity", "L", Modern).Conquer(Cities("Benghazi", "Tripoli"), 80, Go.Self).Hold(10));
        Add(P(Id.Tunisia, "neutral", "L", Always).Hold(30));
        // A limit of 1 leaves a single key region, so the goal is that region followed by three
        // -1.
        Add(P(Id.Mauritania, "sahara", "H", Ww2).Conquer(Key(Union(Area("W. Sahara"), Country("W. Sahara")), 1), 100).Hold(20));
        Add(P(Id.Mali, "azawad", "L", Modern).Conquer(Cities("Kidal", "Gao", "Timbuktu"), 100, Go.Self).Hold(20));
    }

    private void CentralAsia()
    {
        // Each war must succeed for the next step to come. Founding is therefore the third step
        // and happens only with both neighbours as vassals.
        Add(P(Id.Uzbekistan, "turkestan", "A", Modern).Vassalize(Id.Turkmenistan, 120).Vassalize(Id.Tajikistan, 120).Unify(Formables.Turkestan, new Look(438)));
        Add(P(Id.Uzbekistan, "karakalpakstan", "L", Modern).Conquer(Union(Nation("Karakalpakstan"), Cities("Nukus")), 100, Go.Self).Hold(20));
        Add(P(Id.Kazakhstan, "steppe", "A", Modern).Conquer(Cities("Orenburg", "Omsk", "Astrakhan"), 150).Hold(10));
        Add(P(Id.Kazakhstan, "neutral", "L", Modern).Defend(Id.Russia, 4).Hold(20));
        Add(P(Id.Karakalpakstan, "home", "HLA", Always).Conquer(Nation("Karakalpakstan"), 120, Go.Self).Hold(20));
        Add(P(Id.Turkmenistan, "neutral", "L", Always).Hold(30));
        Add(P(Id.Tajikistan, "badakhshan", "L", Modern).Conquer(Nation("Badakhshan"), 100).Hold(20));
        Add(P(Id.Kyrgyzstan, "ferghana", "A", Modern).Conquer(Cities("Samarkand"), 100).Hold(20));
        Add(P(Id.Afghanistan, "pashtunistan", "A", Always).Conquer(Cities("Upper Dir", "Quetta", "Mianwali"), 150).Hold(10));
        Add(P(Id.Afghanistan, "north", "L", Always).Conquer(Cities("Mazār-e Sharīf", "Fayzabad"), 100, Go.Self).Hold(10));
    }

    private void EastAsia()
    {
        Add(P(Id.China, "taiwan", "HL", Modern).Conquer(Country("Taiwan"), 150).Hold(20));
        Add(P(Id.China, "south tibet", "L", Modern).Conquer(Cities("Itānagar", "Tinsukia"), 120).Hold(10));
        Add(P(Id.China, "mongolia", "A", Always).Vassalize(Id.Mongolia, 150).Hold(10));
        // Four cities fill one goal exactly. It passes only as a whole, so a single lost city
        // keeps it open.
        Add(P(Id.China, "resistance", "H", Ww2).Conquer(Cities("Shenyang", "Harbin", "Shanghai", "Beijing"), 150, Go.Self).Hold(10));
        Add(P(Id.China, "korea", "A", Wars).Defend(Id.NorthKorea, 6).Hold(10));
        Add(P(Id.Taiwan, "mainland", "A", Always).Conquer(Cities("Shantou", "Shanghai"), 150).Hold(10));
        Add(P(Id.Taiwan, "defence", "L", Modern).Defend(Id.Japan, 4).Hold(20));
        // Three goals in turn: the peninsula, the mainland cities, then Taiwan. An expiry at any
        // of them ends the path, so the last is tried only after the first two.
        Add(P(Id.Japan, "co-prosperity", "H", Ww2).Expand(["Korean Peninsula"], 100).Conquer(Cities("Shenyang", "Harbin", "Beijing", "Shanghai"), 150).Conquer(Country("Taiwan"), 100).Hold(10));
        Add(P(Id.Japan, "south", "H", Ww2).Expand(["Eastern Indochina", "Southern Indochina"], 150).Conquer(Cities("Manila", "Jakarta", "Kuala Lumpur"), 150).Hold(10));
        Add(P(Id.Japan, "korea", "H", Ww1).Expand(["Korean Peninsula"], 120).Conquer(Nation("Sakhalin"), 100).Hold(10));
        Add(P(Id.Japan, "kurils", "L", Modern).Conquer(Nation("Sakhalin"), 150).Hold(20));
        Add(P(Id.NorthKorea, "reunification", "HL", Always).Expand(["Korean Peninsula"], 120).Hold(20));
        Add(P(Id.SouthKorea, "reunification", "L", Always).Expand(["Korean Peninsula"], 150).Hold(20));
        Add(P(Id.SouthKorea, "alliance", "H", Modern).Defend(Id.Japan, 4).Hold(20));
        Add(P(Id.Mongolia, "inner mongolia", "A", Always).Conquer(Cities("Hailar", "Xilin Hot", "Baotou", "Chifeng"), 150).Hold(10));
        Add(P(Id.Mongolia, "tuva", "A", Always).Conquer(Cities("Kyzyl"), 100).Hold(10));
        Add(P(Id.Tibet, "independence", "HLA", Always).Expand(["Tibet", "Tibetan Steppe"], 150).Hold(10));
        Add(P(Id.India, "kashmir", "HL", Always).Conquer(Cities("Gilgit", "Upper Dir"), 120).Hold(20));
        Add(P(Id.India, "aksai chin", "L", Modern).Conquer(Cities("Hotan"), 120).Hold(10));
        // Name and colour change while ideology and governance stay, and only after up to six key
        // regions have been taken in two goals.
        Add(P(Id.India, "united", "A", Modern).Conquer(Key(Country("Pakistan"), 6), 150).Restyle(new Look(691, -1, -1, Named.UnitedIndia, Named.UnitedIndia)).Hold(10));
        // All three neighbours must become vassals one after another before the name changes. Here
        // even the flag is kept.
        Add(P(Id.India, "greater", "A", Modern).Vassalize(Id.Nepal, 100).Vassalize(Id.Bhutan, 100).Vassalize(Id.Bangladesh, 120).Restyle(new Look(-1, -1, -1, Named.GreaterIndia, Named.GreaterIndia)).Hold(10));
        Add(P(Id.Pakistan, "kashmir", "HL", Always).Conquer(Cities("Srinagar", "Ludhiāna"), 120).Hold(20));
        Add(P(Id.Pakistan, "depth", "A", Modern).Vassalize(Id.Afghanistan, 150).Hold(10));
        Add(P(Id.Bangladesh, "neutral", "L", Always).Hold(30));
        Add(P(Id.Vietnam, "indochina", "H", Wars).Expand(["Southern Indochina"], 120).Vassalize(Id.Laos, 100).Vassalize(Id.Cambodia, 100).Hold(10));
        Add(P(Id.Vietnam, "islands", "L", Modern).Defend(Id.Philippines, 4).Hold(20));
        Add(P(Id.Thailand, "lost provinces", "H", Ww2).Conquer(Cities("Battambang", "Luang Prabang", "Pakse"), 100).Hold(10));
        Add(P(Id.Thailand, "shan", "A", Always).Conquer(Cities("Taunggyi", "Tachilek"), 100).Hold(10));
        Add(P(Id.Cambodia, "kampuchea krom", "A", Always).Conquer(Cities("Cần Thơ", "Ho Chi Minh City"), 120).Hold(10));
        Add(P(Id.Myanmar, "union", "L", Always).Conquer(Cities("Myitkyina", "Lashio", "Loikaw"), 100, Go.Self).Hold(10));
        Add(P(Id.Indonesia, "borneo", "A", Always).Conquer(Cities("Kuching", "Sibu", "Bintulu"), 120).Hold(10));
        Add(P(Id.Malaysia, "sabah", "L", Always).Conquer(Cities("Sandakan", "Keningau"), 100, Go.Self).Hold(20));
        Add(P(Id.Philippines, "sabah", "A", Always).Conquer(Cities("Sandakan"), 120).Hold(20));
        // Stands with the other paths for this region, not with Russia's own in EasternEurope, and
        // is therefore added later. Its key must still differ from those used there.
        Add(P(Id.Russia, "far east", "H", Ww1).Conquer(Cities("Harbin", "Shenyang", "Pyongyang"), 150).Hold(10));
        Add(P(Id.SovietUnion, "manchuria", "H", Ww2).Defend(Id.Mongolia, 6).Conquer(Cities("Harbin", "Shenyang", "Hailar"), 150).Hold(10));
        Add(P(Id.Russia, "kazakhstan", "A", Modern).Conquer(Cities("Petropavl", "Kostanay", "Pavlodar", "Ust-Kamenogorsk"), 150).Hold(10));
    }

    private void Americas()
    {
        // the United States, the Confederacy and the states
        Add(P(Id.UnitedStates, "union", "H", Old).Conquer(Cities("Harrisonburg", "Norfolk", "Nashville", "Atlanta", "Baton Rouge", "Jackson"), 150, Go.Self).Hold(10));
        Add(P(Id.UnitedStates, "manifest destiny", "A", Old).Conquer(Cities("Monterrey", "Chihuahua", "Hermosillo", "Havana"), 150).Hold(10));
        Add(P(Id.UnitedStates, "hemisphere", "L", Before).Defend(Id.Mexico, 4).Defend(Id.Canada, 4).Hold(20));
        Add(P(Id.UnitedStates, "greenland", "A", Modern).Conquer(Country("Greenland"), 120).Hold(10));
        Add(P(Id.UnitedStates, "panama", "A", Modern).Vassalize(Id.Panama, 120).Vassalize(Id.Cuba, 150).Hold(10));
        // The first city is written with two spaces because the comparison is exact; tidying the
        // text would drop it from the goal. The capital is tried again on failure, while the
        // second goal ends the path.
        Add(P(Id.Confederacy, "independence", "HLA", Always).Conquer(Cities("Washington  D.C.", "Baltimore"), 120, Go.Self).Conquer(Cities("Frankfort", "Jefferson City"), 120).Hold(10));
        Add(P(Id.Texas, "lone star", "L", Always).Conquer(Union(Nation("Texas"), Nation("Rio Grande")), 120, Go.Self).Hold(20));
        // The shortest founding path: Unify is step 0 and the tail step 1, with no wait before it.
        Add(P(Id.Texas, "confederacy", "H", Old).Unify(Id.Confederacy, new Look(524, -1, 1)));
        // Three states share the path, and whichever founds the new state first is joined by the
        // others.
        foreach (int state in new[] { Id.California, Id.Arizona, Id.NewMexico })
            Add(P(state, "aztlan", "A", Always).Hold(10).Unify(Id.Aztlan, new Look(1140, 1, 1, Named.Aztlan, Named.Aztlan)));
        Add(P(Id.California, "pacific", "L", Always).Conquer(Union(Zone("California"), Zone("South Cascadia")), 150).Hold(20));
        // Written for the state that the loop above founds. Its claims include Texas, which has no
        // path of its own that joins it.
        Add(P(Id.Aztlan, "aztlan", "HLA", Always).Conquer(Union(Nation("California"), Nation("Arizona"), Nation("New Mexico"), Nation("Texas")), 150).Hold(10));
        Add(P(Id.Hawaii, "kingdom", "L", Always).Conquer(Nation("Hawaii"), 100, Go.Self).Hold(20));
        Add(P(Id.Florida, "home", "L", Always).Conquer(Nation("Florida"), 100, Go.Self).Hold(20));
        Add(P(Id.Utah, "deseret", "A", Always).Conquer(Union(Nation("Utah"), Nation("Nevada"), Nation("Idaho")), 120).Hold(10));
        Add(P(Id.Nevada, "home", "L", Always).Conquer(Nation("Nevada"), 100, Go.Self).Hold(20));
        // Mexico, Central America and the Caribbean
        Add(P(Id.Mexico, "lost north", "H", Old).Conquer(Union(Nation("Texas"), Zone("California"), Nation("New Mexico")), 150).Hold(10));
        // the American states rise only once Mexico can pay for the risings, not for nothing on the first turn
        Add(P(Id.Mexico, "greater", "A", Modern).Incite(150, "Texas", "California", "Arizona", "New Mexico").Hold(10).Unify(Id.GreaterMexico, new Look(1026, -1, -1, Named.GreaterMexico, Named.GreaterMexico)));
        Add(P(Id.Mexico, "central america", "A", Always).Vassalize(Id.Guatemala, 120).Vassalize(Id.Belize, 80).Hold(10));
        // Follows on from Mexico's greater path, which founds this identity. It takes by war the
        // four nations that the earlier path tries to raise in revolt.
        Add(P(Id.GreaterMexico, "north", "HLA", Modern).Conquer(Union(Nation("Texas"), Nation("California"), Nation("Arizona"), Nation("New Mexico")), 150).Hold(10));
        Add(P(Id.Guatemala, "belize", "L", Always).Conquer(Country("Belize"), 120).Hold(20));
        Add(P(Id.Guatemala, "federation", "A", Always).Vassalize(Id.Salvador, 100).Vassalize(Id.Honduras, 100).Hold(10));
        Add(P(Id.Nicaragua, "mosquito", "L", Always).Defend(Id.Honduras, 4).Hold(20));
        Add(P(Id.Cuba, "caribbean", "A", Always).Vassalize(Id.Haiti, 100).Vassalize(Id.Dominican, 100).Hold(10));
        Add(P(Id.Cuba, "revolution", "L", Modern).Defend(Id.Venezuela, 6).Hold(20));
        Add(P(Id.Haiti, "hispaniola", "H", Old).Conquer(Key(Country("Dominican Rep."), 3), 100).Hold(10));
        // Mirrors the path of the other country on the island, with the same limit of three key
        // regions and so a single goal.
        Add(P(Id.Dominican, "hispaniola", "A", Always).Conquer(Key(Country("Haiti"), 3), 100).Hold(10));
        // Canada, Greenland
        Add(P(Id.Canada, "north", "A", Always).Conquer(Union(Country("Greenland"), Nation("Alaska")), 150).Hold(10));
        Add(P(Id.Canada, "quebec", "L", Always).Conquer(Nation("Quebec"), 100, Go.Self).Hold(20));
        Add(P(Id.Greenland, "home", "L", Always).Conquer(Country("Greenland"), 100, Go.Self).Hold(20));
        // South America
        Add(P(Id.Argentina, "malvinas", "HL", Before.Concat(Modern).ToArray()).Conquer(Country("Falkland Is."), 100).Hold(20));
        Add(P(Id.Argentina, "greater", "A", Always).Vassalize(Id.Uruguay, 120).Vassalize(Id.Paraguay, 120).Hold(10));
        Add(P(Id.Argentina, "patagonia", "H", Old).Conquer(Union(Nation("Patagonia"), Nation("Araucania")), 150).Hold(10));
        Add(P(Id.Brazil, "platine", "H", Old).Conquer(Key(Country("Uruguay"), 4), 120).Hold(10));
        // Takes at most four key regions from the two countries together, then turns to the
        // vassal. Either country may be absent from the map, but not both.
        Add(P(Id.Brazil, "greater", "A", Always).Conquer(Key(C("Guyana", "Suriname"), 4), 150).Vassalize(Id.Paraguay, 120).Hold(10));
        Add(P(Id.Paraguay, "great war", "H", Old).Conquer(Cities("Formosa", "Posadas", "Campo Grande", "Coxim"), 150).Hold(10));
        Add(P(Id.Paraguay, "chaco", "H", Ww2).Conquer(Cities("Camiri", "Tarija"), 100).Hold(10));
        Add(P(Id.Bolivia, "sea", "L", Always).Conquer(Cities("Antofagasta", "Calama"), 150).Hold(20));
        // Only the flag is given; the other four values of Look default to -1. Peru's
        // confederation path uses the same flag, so both ways to the union look alike.
        Add(P(Id.Bolivia, "peru", "A", Always).Vassalize(Id.Peru, 150).Restyle(new Look(1178)).Hold(10));
        Add(P(Id.Peru, "south", "L", Always).Conquer(Cities("Iquique"), 150).Hold(20));
        Add(P(Id.Peru, "confederation", "H", Old).Vassalize(Id.Bolivia, 120).Restyle(new Look(1178)).Hold(10));
        Add(P(Id.Chile, "pacific", "H", Old).Conquer(Cities("Antofagasta", "Calama", "Iquique"), 120).Hold(10));
        // Each goal repeats on failure, so the claim stays alive for as long as the path is kept.
        Add(P(Id.Chile, "south", "L", Always).Conquer(Union(Nation("Araucania"), Nation("Patagonia")), 120, Go.Self).Hold(20));
        Add(P(Id.Venezuela, "essequibo", "HL", Always).Conquer(Key(Country("Guyana"), 2), 150).Hold(20));
        Add(P(Id.Venezuela, "bolivar", "A", Always).Vassalize(Id.Colombia, 150).Vassalize(Id.Ecuador, 150).Restyle(new Look(1042, -1, -1, Named.AndeanFederation, Named.AndeanFederation)).Hold(10));
        // The names of the nations need their accents, since they are looked up exactly. A nation
        // that is not found merely shrinks the union.
        Add(P(Id.Colombia, "unity", "L", Always).Conquer(Union(Nation("Chocó"), Nation("Antioquia"), Nation("Meta"), Nation("Caquetá")), 120, Go.Self).Hold(20));
        Add(P(Id.Colombia, "panama", "A", Always).Conquer(Country("Panama"), 150).Hold(10));
        Add(P(Id.Ecuador, "amazon", "A", Always).Conquer(Cities("Iquitos"), 150).Hold(10));
        Add(P(Id.Guyana, "union", "A", Always).Vassalize(Id.Suriname, 120).Restyle(new Look(1210, -1, -1, Named.UnitedGuiana, Named.UnitedGuiana)).Hold(10));
        Add(P(Id.Uruguay, "neutral", "L", Always).Defend(Id.Argentina, 4).Hold(20));
    }

    private void Africa()
    {
        // The two conquests are separate requirements: Ogaden must exist, and so must Somaliland,
        // either as a country or as an area. Lacking one of them, the path is left out.
        Add(P(Id.Somalia, "greater", "HL", Always).Conquer(Union(Nation("Ogaden")), 150).Conquer(Union(Country("Somaliland"), Area("Somaliland")), 120).Hold(10));
        Add(P(Id.Somalia, "union", "A", Always).Conquer(Country("Djibouti"), 120).Conquer(Cities("Garissa", "Wajir"), 120).Unify(Formables.GreaterSomalia, new Look(1239)));
        Add(P(Id.Somaliland, "independence", "HLA", Always).Conquer(Union(Country("Somaliland"), Nation("Somaliland"), Area("Somaliland")), 120, Go.Self).Defend(Id.Ethiopia, 4).Hold(20));
        Add(P(Id.Ethiopia, "sea", "H", Ww2).Conquer(Country("Eritrea"), 120).Hold(10));
        Add(P(Id.Ethiopia, "ogaden", "L", Always).Conquer(Nation("Ogaden"), 100, Go.Self).Hold(20));
        Add(P(Id.Eritrea, "badme", "L", Modern).Conquer(Cities("Mek'ele"), 100).Hold(20));
        Add(P(Id.Sudan, "south", "H", Ww2).Conquer(Key(Country("S. Sudan"), 4), 120, Go.Self).Hold(10));
        Add(P(Id.SouthSudan, "abyei", "L", Modern).Conquer(Cities("Kadugli", "Al Fūlah"), 100).Hold(20));
        Add(P(Id.Kenya, "north east", "L", Always).Defend(Id.Somalia, 4).Hold(20));
        Add(P(Id.Uganda, "kagera", "H", Ww2).Conquer(Cities("Bukoba", "Geita"), 80).Hold(10));
        Add(P(Id.Tanzania, "uganda", "H", Ww2).Conquer(Cities("Kampala"), 100).Hold(10));
        Add(P(Id.Nigeria, "biafra", "HL", Always).Conquer(Nation("Biafra"), 100, Go.Self).Hold(20));
        Add(P(Id.DrCongo, "katanga", "HL", Always).Conquer(Nation("Katanga"), 100, Go.Self).Hold(20));
        // Restyle sets the look and the name first, and Unify then founds the state with
        // Look.Same, so the look just given is kept.
        Add(P(Id.DrCongo, "greater", "A", Always).Conquer(Union(Nation("Cabinda"), Country("Congo")), 150)
            .Restyle(new Look(1376, -1, -1, Named.GreaterCongo, Named.GreaterCongo)).Unify(Formables.UnitedCongo, Look.Same));
        Add(P(Id.Congo, "union", "A", Always).Conquer(Nation("Cabinda"), 120).Restyle(new Look(1377, -1, -1, Named.Congo, Named.Congo)).Hold(10));
        Add(P(Id.Angola, "cabinda", "HL", Always).Conquer(Nation("Cabinda"), 100, Go.Self).Hold(20));
        Add(P(Id.Senegal, "casamance", "HL", Always).Conquer(Nation("Casamance"), 100, Go.Self).Hold(20));
        Add(P(Id.SouthAfrica, "south west", "H", Ww2).Conquer(Key(Country("Namibia"), 4), 120).Hold(10));
        // Founding depends on the war for Botswana. The look is again set before Unify, because a
        // Restyle placed after it would be cut.
        Add(P(Id.SouthAfrica, "boer", "A", Always).Vassalize(Id.Botswana, 120).Restyle(new Look(1245, -1, -1, Named.BoerFederation, Named.BoerFederation)).Unify(Formables.BoerFederation, Look.Same));
        Add(P(Id.Libya, "sahara", "A", Always).Vassalize(Id.Chad, 120).Hold(10));
        // The change of look is step 0, so it takes place as soon as the path is chosen; the hold
        // then keeps the country on it for 20 turns.
        Add(P(Id.BurkinaFaso, "volta", "A", Always).Restyle(new Look(1368, -1, -1, Named.Volta, Named.Volta)).Hold(20));
        Add(P(Id.Ghana, "gold coast", "A", Always).Restyle(new Look(1289, -1, -1, Named.GoldCoast, Named.GoldCoast)).Vassalize(Id.Togo, 120).Hold(10));
        // Niger and Benin must both be subdued before the new name appears, which makes it a
        // result of the wars and not their starting point.
        Add(P(Id.Nigeria, "african union", "A", Modern).Vassalize(Id.Niger, 120).Vassalize(Id.Benin, 120).Restyle(new Look(169, -1, -1, Named.AfricanUnion, Named.AfricanUnion)).Hold(10));
        Add(P(Id.Rwanda, "kivu", "A", Always).Conquer(Cities("Goma", "Bukavu", "Beni"), 100).Hold(10));
        Add(P(Id.Zimbabwe, "rhodesia", "H", Ww2).Defend(Id.SouthAfrica, 6).Hold(20));
        Add(P(Id.Mozambique, "north", "L", Modern).Conquer(Cities("Pemba", "Nampula"), 80, Go.Self).Hold(20));
        Add(P(Id.Cameroon, "ambazonia", "L", Modern).Conquer(Cities("Bamenda", "Buea"), 80, Go.Self).Hold(20));
        Add(P(Id.Chad, "unity", "L", Always).Conquer(Cities("Faya-Largeau"), 100, Go.Self).Hold(20));
        // Needs nothing from the map, so it is kept on each one. After 30 turns the tail lets the
        // country draw another path.
        Add(P(Id.Guinea, "neutral", "L", Always).Hold(30));
    }
}
