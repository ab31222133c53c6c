namespace Sovereign.Game;

// The plain city mark of an owned region tells nothing that the region's colour does not, and over a whole country it
// makes a grid of dots; it is drawn only when the camera is close enough that a region reads as a place. The marks
// that tell something (a capital, an occupied or a ruined city) show at every distance.
public partial class GamePlayScr
{
    /// <summary>Plain city marks are drawn at camera sizes up to this (the close-up slider's step 10), where a region
    /// fills much of the window.</summary>
    public const float Map_CityDots_Farthest_Size = 0.07f;

    /// <summary>Draws or leaves out the plain city marks for a camera of size <paramref name="cameraSize"/>; the city
    /// objects stay shown as the cities switch says. Constant work a frame: a region's mark can turn plain at any change
    /// of its owner, so every mark is looked at.</summary>
    public void Map_Do_Fit_City_Dots(float cameraSize)
    {
        bool close = cameraSize <= Map_CityDots_Farthest_Size + 1e-4f;
        foreach (var city in LRegs_CityIco)
            if (city != null) city.Enabled = close || !ReferenceEquals(city.Sprite, G_MapElemet_Minor);
    }
}
