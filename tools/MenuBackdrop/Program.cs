using StbImageSharp;
using StbImageWriteSharp;

// Writes the main menu's backdrop: the picture of map 0 (assets/maps/map0/picture.png) at a third of its size, each
// pixel the mean of a 3 × 3 block, as an RGB picture (assets/ui/menu-backdrop.png). A picture a ninth as large is read
// and drawn in a ninth of the time when the menu opens. Deterministic: the same picture gives the same bytes.
// dotnet run --project tools/MenuBackdrop [repository root]
const int Factor = 3;
var root = args.Length > 0 ? args[0] : FindRoot();
var source = Path.Combine(root, "assets", "maps", "map0", "picture.png");
var output = Path.Combine(root, "assets", "ui", "menu-backdrop.png");

var image = ImageResult.FromMemory(File.ReadAllBytes(source), StbImageSharp.ColorComponents.RedGreenBlue);
int w = image.Width / Factor, h = image.Height / Factor;
var pixels = new byte[w * h * 3];
for (int y = 0; y < h; y++)
    for (int x = 0; x < w; x++)
        for (int c = 0; c < 3; c++)
        {
            int sum = 0;
            for (int dy = 0; dy < Factor; dy++)
                for (int dx = 0; dx < Factor; dx++)
                    sum += image.Data[((y * Factor + dy) * image.Width + x * Factor + dx) * 3 + c];
            pixels[(y * w + x) * 3 + c] = (byte)((sum + Factor * Factor / 2) / (Factor * Factor));
        }
using (var stream = File.Create(output))
    new ImageWriter().WritePng(pixels, w, h, StbImageWriteSharp.ColorComponents.RedGreenBlue, stream);
Console.WriteLine($"Wrote {output}: {w} x {h} from {image.Width} x {image.Height}");

static string FindRoot()
{
    for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        if (File.Exists(Path.Combine(d.FullName, "Sovereign.sln"))) return d.FullName;
    throw new DirectoryNotFoundException("run from inside the repository, or give its root");
}
