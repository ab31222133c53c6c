/*
 * Game_Do_Set_Age takes the era's entry from the arrays of generals and admirals, and its caller
 * string decides whether icons already on the map follow: "arc" redraws them, "dat", used while
 * loading, does not. Sprites are compared by reference.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Game.Tests.MapLayers;

namespace Sovereign.Game.Tests.Eras;

/// <summary>The era switch picks the era's general and admiral for the map and, outside the load, redraws the armies.</summary>
public class EraArmySpriteTests
{
    private static Sprite S(string name) => new(null, new RectF(0, 0, 1, 1), name);

    /// <summary>
    /// Builds a map with a living army in land region 1 and sea region 0. Land region 2 has none
    /// and serves as the control that must not be redrawn.
    /// </summary>
    private static (GamePlayScr H, Sprite[] Generals, Sprite[] Admirals) World()
    {
        var h = LayerWorld.Holder(objects: true);
        var generals = new[] { S("g0"), S("g1"), S("g2"), S("g3") };
        var admirals = new[] { S("a0"), S("a1"), S("a2"), S("a3") };
        h.G_Ico_Map_Generals_ico_AllAges = generals;
        h.G_Ico_Map_Admirals_ico_AllAges = admirals;
        h.Holder_Do_Size_For_Load();
        h.LandArmy_isAlive[1] = true;
        h.SeaArmy_isAlive[0] = true;
        return (h, generals, admirals);
    }

    [Theory]
    [InlineData("arc", true)]
    [InlineData("dat", false)]
    public void The_eras_general_and_admiral_are_selected_and_drawn_on_living_armies_outside_the_load(string caller, bool redrawn)
    {
        var (h, generals, admirals) = World();
        // Taken before the switch, because in the "dat" case these same sprites must still be
        // there.
        var before = (h.LRegs_ArmyIco[1]!.Sprite, h.SRegs_ArmyIco[0]!.Sprite, h.LRegs_ArmyIco[2]!.Sprite);

        h.Game_Do_Set_Age(2, caller);

        Assert.Same(generals[2], h.G_Ico_Map_General_ico_Selected);
        Assert.Same(admirals[2], h.G_Ico_Map_Admiral_ico_Selected);
        Assert.Same(redrawn ? generals[2] : before.Item1, h.LRegs_ArmyIco[1]!.Sprite);
        Assert.Same(redrawn ? admirals[2] : before.Item2, h.SRegs_ArmyIco[0]!.Sprite);
        Assert.Same(before.Item3, h.LRegs_ArmyIco[2]!.Sprite);   // no army there
    }

    [Fact]
    public void An_era_without_a_catalogue_keeps_the_army_sprites()
    {
        var (h, generals, _) = World();
        h.Game_Do_Set_Age(1, "dat");
        // Era 5 has no entry in the four-sprite arrays, so the general chosen for era 1 has to
        // stay selected.
        h.Game_Do_Set_Age(5, "arc");
        Assert.Same(generals[1], h.G_Ico_Map_General_ico_Selected);
    }
}
