using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The organizations list of the country panel: one entry per organization slot.
public partial class GamePlayScr
{
    /// <summary>Height of an entry of the list.</summary>
    public const float ORL_P_Entry_Height = 27f;

    /// <summary>The organization list panel.</summary>
    public GameObject? CRN_P_ORL_Main;

    public bool CRN_P_ORL_Main_IsShown => CRN_P_ORL_Main is { ActiveInHierarchy: true };

    /// <summary>One entry per organization slot: its object, name, flag, selection outline and the note mark that the
    /// player still has to vote on one of its offers.</summary>
    public GameObject?[] CRN_P_ORL_OrganizationsButtons_GOBs = new GameObject?[Capacity_Organizations];
    public Label?[] CRN_P_ORL_OrganizationsButtons_Name_Txt = new Label?[Capacity_Organizations];
    public Image?[] CRN_P_ORL_OrganizationsButtons_Flag = new Image?[Capacity_Organizations];
    public SelectionOutline?[] CRN_P_ORL_OrganizationsButtons_Outlines = new SelectionOutline?[Capacity_Organizations];
    public Image?[] CRN_P_ORL_OrganizationsButtons_IMGs = new Image?[Capacity_Organizations];
    public GameObject?[] CRN_P_ORL_OrganizationsButtons_Note_GOBs = new GameObject?[Capacity_Organizations];
    /// <summary>The scrolled content of the list.</summary>
    public UIRect? CRN_P_ORL_Content_Tr;
    /// <summary>The button that founds an organization; usable in the usable colour.</summary>
    public Image? CRN_P_ORL_Button_IMG;

    /// <summary>A founded organization's entry shows its name and flag, also in the statistics of both country cards,
    /// and the list grows by one entry.</summary>
    private void Organization_Do_Show_InList(int o)
    {
        var org = Org_Record(o);
        var flag = Flag_Do_Return(org.Org_ID_Of_Flag);
        ORL_P_Do_Show_Entry(o, org.Org_Name, flag);
        if (o < CRN_P_CTR_Statistics_Organizations_Flags.Length) CRN_P_CTR_Statistics_Organizations_Flags[o]?.Sprite = flag;
        if (o < CRN_P_CTL_Statistics_Organizations_Flags.Length) CRN_P_CTL_Statistics_Organizations_Flags[o]?.Sprite = flag;
        if (CRN_P_ORL_Content_Tr is { } content) content.SizeDelta = new Vector2(content.SizeDelta.X, content.SizeDelta.Y + ORL_P_Entry_Height);
    }

    /// <summary>A dissolved organization's entry and its note are hidden and the list shrinks to the live organizations.</summary>
    private void Organization_Do_Hide_InList(int o)
    {
        ORL_P_Do_Hide_Entry(o);
        ORL_P_Entry_Of(CRN_P_ORL_OrganizationsButtons_Note_GOBs, o)?.SetActive(false);
    }

    /// <summary>The organization list opens: the live count is recounted, every live organization has its entry,
    /// with the note mark where <paramref name="_Country_ID"/> still has to vote.</summary>
    public void Organizations_Do_Set_List(int _Country_ID)
    {
        Organizations_Do_Recount_Alive();
        for (int o = 0; o < Capacity_Organizations; o++)
        {
            bool alive = Organization_Is_Alive(o);
            ORL_P_Entry_Of(CRN_P_ORL_OrganizationsButtons_GOBs, o)?.SetActive(alive);
            ORL_P_Entry_Of(CRN_P_ORL_OrganizationsButtons_Note_GOBs, o)?.SetActive(alive && Organization_Do_Return_HowManyOffersHas_ForCoutry(o, _Country_ID) > 0);
            if (alive) ORL_P_Do_Show_Entry(o, Org_Record(o).Org_Name, Flag_Do_Return(Org_Record(o).Org_ID_Of_Flag));
        }
        ORL_P_Do_Set_Content();
    }

    /// <summary>The entry of a dissolved organization is chosen, so that the list closes its panel, then hidden.</summary>
    private void ORL_P_Do_Close_Entry(int o)
    {
        if (o >= 0 && o < CRN_P_ORL_OrganizationsButtons_Outlines.Length) CRN_P_ORL_OrganizationsButtons_Outlines[o]?.Enabled = true;
        CRN_P_TapOn_Buttons("orl organization");
        ORL_P_Do_Hide_Entry(o);
    }

    private void ORL_P_Do_Show_Entry(int o, string name, Engine.Rendering.Sprite? flag)
    {
        ORL_P_Entry_Of(CRN_P_ORL_OrganizationsButtons_GOBs, o)?.SetActive(true);
        if (o >= 0 && o < CRN_P_ORL_OrganizationsButtons_Name_Txt.Length) CRN_P_ORL_OrganizationsButtons_Name_Txt[o]?.Text = name;
        if (o >= 0 && o < CRN_P_ORL_OrganizationsButtons_Flag.Length) CRN_P_ORL_OrganizationsButtons_Flag[o]?.Sprite = flag;
    }

    private void ORL_P_Do_Hide_Entry(int o)
    {
        ORL_P_Entry_Of(CRN_P_ORL_OrganizationsButtons_GOBs, o)?.SetActive(false);
        ORL_P_Do_Set_Content();
    }

    /// <summary>The list is as high as its live organizations' entries.</summary>
    private void ORL_P_Do_Set_Content()
    {
        if (CRN_P_ORL_Content_Tr is { } content)
            content.SizeDelta = new Vector2(content.SizeDelta.X, ORL_P_Entry_Height * Math.Max(0, Scene_NumberOf_Organizations_Alive));
    }

    private static GameObject? ORL_P_Entry_Of(GameObject?[] objects, int o) => o >= 0 && o < objects.Length ? objects[o] : null;
}
