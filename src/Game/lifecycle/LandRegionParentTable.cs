namespace Sovereign.Game;

/// <summary>The land regions that the growths of map 0 added, each with the existing region whose cells it copies
/// (its parent), in the order of the added rows. The growth to 584 rows has parents for rows 534 to 569 only.</summary>
public static class LandRegionParentTable
{
    /// <summary>Rows 496 to 533.</summary>
    public static readonly int[] Rows496To533 =
    [
        65, 65, 66, 66, 67, 68, 178, 193, 179, 179, 197, 73, 73, 74, 103, 106, 76, 96, 98, 10, 22, 29, 38, 46, 59, 56, 89,
        239, 291, 290, 298, 221, 219, 83, 165, 174, 52, 344,
    ];

    /// <summary>Rows 534 to 569 (rows 570 to 583 have none).</summary>
    public static readonly int[] Rows534To569 =
    [
        394, 394, 392, 234, 281, 223, 224, 398, 435, 376, 378, 379, 368, 372, 346, 373, 373, 458, 459, 280, 323, 324, 334,
        153, 154, 122, 110, 94, 66, 99, 165, 28, 27, 26, 41, 447,
    ];

    /// <summary>Rows 584 to 639.</summary>
    public static readonly int[] Rows584To639 =
    [
        274, 275, 275, 277, 278, 265, 276, 273, 81, 81, 80, 80, 87, 77, 76, 75, 75, 145, 145, 145, 144, 146, 147, 148, 148,
        149, 163, 163, 163, 163, 163, 163, 162, 162, 161, 160, 160, 159, 158, 153, 154, 155, 155, 137, 137, 136, 136, 139,
        139, 129, 9, 46, 46, 360, 142, 141,
    ];

    /// <summary>Rows 640 to 669.</summary>
    public static readonly int[] Rows640To669 =
    [
        227, 227, 227, 168, 168, 50, 8, 6, 36, 36, 128, 109, 109, 70, 69, 71, 2, 1, 3, 3, 4, 4, 72, 73, 178, 334, 334, 337,
        339, 343,
    ];

    /// <summary>Rows 670 to 705.</summary>
    public static readonly int[] Rows670To705 =
    [
        352, 350, 350, 550, 370, 416, 416, 200, 201, 52, 54, 55, 190, 243, 523, 104, 104, 95, 96, 97, 97, 17, 17, 515, 13, 13,
        107, 114, 127, 129, 124, 122, 121, 121, 454, 454,
    ];
}
