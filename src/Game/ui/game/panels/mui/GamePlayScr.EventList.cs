using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// "mui refresh events": the main bar's event list rebuilt from a country's inbox, with the two marker strings that the
// event panel reads.
public partial class GamePlayScr
{
    /// <summary>The swatches of the event list's legend: good news, bad news, a notice (in the moods' colours).</summary>
    public Image?[] MUI_P_EVE_Legend_Swatches = [];

    /// <summary>The event list for country <paramref name="c"/>: one slot per inbox slot, shown while it holds a pending
    /// event, coloured by its mood, with its sender's flag and the icon of its item (several items: the events icon).
    /// The country's pending count is recounted; the list is shown only for a player's country with pending events.</summary>
    public void MUI_P_Do_Refresh_Events(int c)
    {
        if (c < 0 || c >= Scene_NumberOf_Countries || c >= _Data.Ctrs_Events_String_Variables.Length) return;
        Color[] legend = [Col_Event_Positive, Col_Event_Negative, Col_Event_Blue];
        for (int k = 0; k < MUI_P_EVE_Legend_Swatches.Length && k < legend.Length; k++) MUI_P_EVE_Legend_Swatches[k]?.Color = legend[k];
        var strings = _Data.Ctrs_Events_String_Variables[c];
        var ints = _Data.Ctrs_Events_Int_Variables.Length > c ? _Data.Ctrs_Events_Int_Variables[c] : null;
        int slots = MUI_P_EVE_OUT.Length > 0 ? MUI_P_EVE_OUT.Length : Capacity_Events;
        var moods = new System.Text.StringBuilder(slots);
        var multi = new System.Text.StringBuilder(slots);
        int count = 0;
        for (int i = 0; i < slots; i++)
        {
            var cells = strings != null && i < strings.Length ? strings[i] : null;
            if (!MuiEvent_Is_Pending(cells))
            {
                moods.Append('-');
                multi.Append('-');
                At(MUI_P_EVE_GOB, i)?.SetActive(false);
                if (At(MUI_P_EVE_FLG, i) is { } freeFlag) freeFlag.Sprite = G_Ico_OnePixel;
                if (At(MUI_P_EVE_ICO, i) is { } freeIcon) freeIcon.Sprite = G_Ico_OnePixel;
                continue;
            }
            string p = cells![0];
            char mood = p.Length > 1 ? p[1] : '~';
            char sender = p.Length > 2 ? p[2] : 'c';
            var row = ints != null && i < ints.Length ? ints[i] : null;
            At(MUI_P_EVE_GOB, i)?.SetActive(true);
            moods.Append(mood);
            if (At(MUI_P_EVE_IMG, i) is { } back)
            {
                if (mood is '+' or 'a') back.Color = Col_Event_Positive;
                else if (mood is '-' or 'r') back.Color = Col_Event_Negative;
                else if (mood == '~') back.Color = Col_Event_Blue;
            }
            int from = row is { Length: > 0 } ? row[0] : ID_None;
            if (At(MUI_P_EVE_FLG, i) is { } flag)
                flag.Sprite = sender == 'o' ? Organization_Flag_Of(from) : Overlay_Flag_Of_Checked(from);
            count++;

            int items = 0, item = ID_FreeSlot;
            for (int k = 3; k <= 9; k++)
                if (row != null && k < row.Length && row[k] != ID_FreeSlot) { items++; if (item == ID_FreeSlot) item = row[k]; }
            var icon = At(MUI_P_EVE_ICO, i);
            if (mood is 'a' or 'r')
            {
                multi.Append(items >= 2 ? '+' : '-');
                if (icon != null) icon.Sprite = mood == 'a' ? G_Ico_Accept : G_Ico_Close;
            }
            else if (items >= 2)
            {
                multi.Append('+');
                if (icon != null) icon.Sprite = G_Crn_Events;
            }
            else
            {
                multi.Append('-');
                if (MUI_P_Do_Return_Event_Icon(sender, item) is { } chosen && ETC_Stub_Image != null) ETC_Stub_Image.Sprite = chosen;
                if (icon != null && ETC_Stub_Image != null) icon.Sprite = ETC_Stub_Image.Sprite;
            }
        }
        MUI_P_EVE_IsNegativeNeutralOrPositive = moods.ToString();
        MUI_P_EVE_IsMulti = multi.ToString();
        Ctrs_Events[c] = count;
        MUI_P_EVE_Panel?.SetActive(Ctrs_isPlayer[c] && count > 0);
    }

    /// <summary>The icon of an event's single item by its sender kind ('c' country, 'o' organization); null for an item
    /// that has none (the slot then keeps the icon chosen last).</summary>
    public Sprite? MUI_P_Do_Return_Event_Icon(char sender, int item)
    {
        int me = Scene_Country_Currenting_ID;
        if (sender == 'o')
            return item switch
            {
                20 => G_Ico_Join,
                -20 => G_Ico_Leave,
                30 => G_Ico_Peace,
                -30 => G_Ico_War,
                31 or -31 => G_Ico_Alliance,
                32 or -32 => G_Ico_Trade,
                33 or -33 => G_Ico_Pass,
                _ => null,
            };
        return item switch
        {
            Event_CapitalLost => G_Ico_Capital,
            Event_GovernanceChangedAgain => At(G_Governances, me >= 0 && me < Ctrs_ID_Of_SubGovernance.Length ? Ctrs_ID_Of_SubGovernance[me] : -1),
            Event_IdeologyChangedAgain => At(G_Ideologies, me >= 0 && me < Ctrs_ID_Of_SubIdeology.Length ? Ctrs_ID_Of_SubIdeology[me] : -1),
            Event_WarTooLong => G_Ico_SwordsBroken,
            Event_HiredWhereWarSupportLow => G_Ico_Army,
            Event_TooManyRecruits or 803 or -803 => G_Ico_Recruits,
            Event_TaxesTooHigh or 801 or -801 => G_Ico_Gold,
            Event_TechnologyResearched => G_Ico_Technologies,
            1 => G_Ico_Attack,
            -1 => G_Ico_Peace,
            2 or -2 or 200 or -200 => G_Ico_Vassalage,
            3 or -3 => G_Ico_Alliance,
            4 or -4 => G_Ico_Trade,
            5 or -5 => G_Ico_Pact,
            6 or -6 => G_Ico_Pass,
            10 => G_Ico_Rebellion,
            11 => G_Ico_War_i,
            12 => G_Ico_War_they,
            13 or -13 => G_Ico_OneFlag,
            800 or -800 => G_Ico_Region,
            802 or -802 => G_Ico_Food,
            804 or -804 => G_Ico_Occupy,
            805 or -805 => G_Ico_Deoccupy,
            _ => null,
        };
    }

    // a sender that is no country of the screen shows the white flag
    private Sprite? Overlay_Flag_Of_Checked(int c) => c >= 0 && c < Scene_NumberOf_Countries ? Overlay_Flag_Of(c) : G_Flag_White;

    /// <summary>The flag of organization <paramref name="o"/> as its list button shows it, else its flag id's.</summary>
    private Sprite? Organization_Flag_Of(int o)
    {
        if (o < 0 || o >= Capacity_Organizations) return G_Flag_White;
        if (At(CRN_P_ORL_OrganizationsButtons_Flag, o) is { } image) return image.Sprite;
        return Org_Classes[o] is { } org ? Flag_Do_Return(org.Org_ID_Of_Flag) : G_Flag_White;
    }
}
