using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Map;

/// <summary>A holder that records every replacing tap of the main handler and, while <see cref="Hold"/> is set, only
/// records it.</summary>
public class MoveHolder : GamePlayScr
{
    public readonly List<string> Taps = new();
    public bool Hold = true;

    public override void MUI_P_TapOn_Buttons(string _WhatButton)
    {
        Taps.Add(_WhatButton);
        if (!Hold) base.MUI_P_TapOn_Buttons(_WhatButton);
    }
}

/// <summary>The map of the move tests, in the Modern era:
/// <code>
///   0 - 1 - 2 - 3 - 4 - 5 - 6        sea 0 on the coast of 1 and 7, sea 1 on the coast of 8, seas 0-1 joined
///       |
///       7 - 8
/// </code>
/// Country 0 is the player; it owns region 1, where its army of two infantry divisions stands with move points.
/// Every other region is unowned and empty, every slot empty, no technology researched.</summary>
internal static class MoveWorld
{
    public const int Player = 0, Source = 1;

    public static T Make<T>(int countries = 4) where T : MoveHolder, new()
    {
        var h = new TestMap(9, 2, countries).Land(0, 1, 2, 3, 4, 5, 6).Land(1, 7, 8).Coast(0, 1, 7).Coast(1, 8).Sea(0, 1)
            .Build<T>();
        h.ARC_P_ID_Of_Age = h.Scene_Age_ID = Sovereign.Game.Eras.Modern;
        h.Game_Do_Set_Age(Sovereign.Game.Eras.Modern, "dat");
        SmallHolder.EmptySlots(h);
        for (int r = 0; r < 9; r++)
        {
            h.LandReg_Missiles[r] = h.MissilesAndPlanes_Empty_String;
            h.LandReg_Planes[r] = h.MissilesAndPlanes_Empty_String;
        }
        for (int c = 0; c < countries; c++) h._Data.Ctrs_Technologies_Tree[c] = Enumerable.Repeat("---", 16).ToArray();
        Array.Fill(h.Ctrs_Is_VassalOf, GamePlayScr.ID_None);
        h.Scene_Country_Currenting_ID = Player;
        h.Ctrs_isPlayer[Player] = true;
        h.Scene_Regions_For_Victory = 100;
        h.Own(Player, Source);
        TestArmies.Raise(h, true, Player, Source, movePoints: 1, [Div.A0, Div.A0]);
        Recount.Apply(h);
        return h;
    }

    public static MoveHolder Make(int countries = 4) => Make<MoveHolder>(countries);

    /// <summary>The whole interface built over the world, as a screen outside a scene has it (preferences in memory,
    /// named icons, the confirmations on), with taps run.</summary>
    public static T WithInterface<T>(this T h) where T : MoveHolder
    {
        h.Hold = false;
        h.Map_Preferences_Override = new Engine.Storage.Preferences();
        GameInterface.Build(h, new GameObject("root"), null, null);
        PanelWidgets.Icons(h);
        h.SET_P_Confirmations_MRKs = Enumerable.Range(0, 7).Select(i => new GameObject("confirm " + i)).ToArray();
        h.CH_P_MTB_Button_MoveArmy_Cancel_GOB ??= SmallHolder.Hidden("cancel");
        return h;
    }

    /// <summary>Selects the army in <paramref name="source"/> by a tap and starts move mode of
    /// <paramref name="kind"/> from it, as the region panel's tool bar does.</summary>
    public static void Start(this GamePlayScr h, string kind, int source = Source, bool sea = false)
    {
        h.Region_Or_Army_Do_ClickOn(sea ? "SeaArmy" : "LandArmy", source);
        h.CH_P_MoveMode_Type = kind;
        h.Region_Do_Action("chp move points on", source, sea ? "sea" : "land", 0, 0);
    }

    /// <summary>A railway of <paramref name="level"/> in the first upgrade slot of <paramref name="r"/>.</summary>
    public static GamePlayScr Railway(this GamePlayScr h, int r, int level)
    {
        h.LandReg_Classes[r]!.Upgrades_Types[0] = 'r';
        h.LandReg_Classes[r]!.Upgrades_Levels[0] = level;
        h.LandReg_Classes[r]!.UpgradeCount = 1;
        return h;
    }

    /// <summary>The land regions marked, with their marks: "2 Walk, 7 Talk".</summary>
    public static string Marked(this GamePlayScr h) => Marked(h.CH_P_MoveMode_Marks_Land);

    public static string MarkedSea(this GamePlayScr h) => Marked(h.CH_P_MoveMode_Marks_Sea);

    private static string Marked(MoveMark[] marks) =>
        string.Join(", ", marks.Select((m, i) => (m, i)).Where(x => x.m != MoveMark.None).Select(x => $"{x.i} {x.m}"));

    /// <summary>Move-mode markers and army tap targets for every region, as the map objects give them.</summary>
    public static void Markers(this GamePlayScr h)
    {
        (GameObject?[], SpriteRenderer?[], Collider2D?[]) Make(int n, string name)
        {
            var gobs = new GameObject?[n];
            var icons = new SpriteRenderer?[n];
            var taps = new Collider2D?[n];
            for (int i = 0; i < n; i++)
            {
                var marker = new GameObject($"{name} marker {i}");
                icons[i] = marker.AddComponent(new SpriteRenderer());
                marker.SetActive(false);
                gobs[i] = marker;
                taps[i] = new GameObject($"{name} army {i}").AddComponent(new BoxCollider2D());
            }
            return (gobs, icons, taps);
        }
        (h.LRegs_RegMvp_GOB, h.LRegs_RegMvp_Ico, h.LRegs_Army_Cld) = Make(h.Scene_NumberOf_Regions_Land, "land");
        (h.SRegs_RegMvp_GOB, h.SRegs_RegMvp_Ico, h.SRegs_Army_Cld) = Make(h.Scene_NumberOf_Regions_Sea, "sea");
        foreach (var field in typeof(GamePlayScr).GetFields().Where(f => f.Name.StartsWith("G_Move_", StringComparison.Ordinal)))
            field.SetValue(h, new Sprite(null, new RectF(0, 0, 1, 1), field.Name));
        h.G_Ico_OnePixel = new Sprite(null, new RectF(0, 0, 1, 1), "one pixel");
    }
}
