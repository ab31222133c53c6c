using System.Reflection;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// Icons that the rules and panels choose for what they show; the icon atlas assigns them by field name.
public partial class GamePlayScr
{
    public Sprite? G_Ico_War, G_Ico_Peace, G_Ico_Alliance, G_Ico_Rebellion, G_Ico_Organizations, G_Ico_Right, G_Ico_Country;
    public Sprite? G_Ico_Ban, G_Ico_Join, G_Ico_Leave, G_Ico_Trade, G_Ico_Pass, G_Ico_Filter_Minus;
    public Sprite? G_Ico_Capital, G_Ico_SwordsBroken, G_Ico_Army, G_Ico_Recruits, G_Ico_Gold, G_Ico_Food, G_Ico_Technologies;
    public Sprite? G_Ico_Attack, G_Ico_Vassalage, G_Ico_Pact, G_Ico_War_i, G_Ico_War_they, G_Ico_OneFlag, G_Ico_Region;
    public Sprite? G_Ico_Occupy, G_Ico_Deoccupy, G_Ico_Accept, G_Ico_Close, G_Ico_Relations, G_Crn_Events;
    /// <summary>A white disc: the capital circle of the map.</summary>
    public Sprite? G_Ico_Circle;
    /// <summary>One picture per governance and per ideology.</summary>
    public Sprite?[] G_Governances = [], G_Ideologies = [];

    private static readonly FieldInfo[] IconFields = typeof(GamePlayScr).GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.Name.StartsWith("G_", StringComparison.Ordinal) && !f.Name.StartsWith("G_Flag", StringComparison.Ordinal)
                    && (f.FieldType == typeof(Sprite) || f.FieldType == typeof(Sprite[])))
        .ToArray();

    /// <summary>Every sprite field of the holder named as an icon field of <paramref name="icons"/> takes its sprite (an
    /// array field all its entries); fields the atlas does not name keep what they hold. The flags come from the flag
    /// atlas.</summary>
    public void Icons_Do_Take_Atlas(IconAtlas icons)
    {
        foreach (var field in IconFields)
        {
            if (field.FieldType == typeof(Sprite))
            {
                if (icons.Icon(field.Name) is { } sprite) field.SetValue(this, sprite);
            }
            else if (icons.Icons(field.Name) is { Length: > 0 } all) field.SetValue(this, all);
        }
    }
}
