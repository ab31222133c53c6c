using Sovereign.Engine;

namespace Sovereign.Game;

/// <summary>The layouts of the game screen's interface. Still missing: the layouts themselves.</summary>
public class UIGameplayScr : Component
{
    /// <summary>Applies layout <paramref name="_id"/>: 0 default, 1 left, 2 bottom.</summary>
    public virtual void UIPostionChange(int _id)
    {
    }
}

public partial class GamePlayScr
{
    /// <summary>The interface layouts of the screen.</summary>
    public UIGameplayScr? _UIGameplayScr;
}
