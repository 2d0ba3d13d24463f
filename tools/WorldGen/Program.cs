using Tavrel.WorldGen;

// Builds the world grid and writes it as the game's data file, one cell text per line in row order.
//   dotnet run --project tools/WorldGen -- [--seed N] [--out file] [--overview top-view.png]
//       [--iso world.png [--iso-scale 0.25] [--tiles assets/HinhAnh/BanDo/TileMap]]
// The committed world is the one of the default seed; other seeds give other worlds of the same shape
// when every stage meets its numbers (a stage that cannot says so and stops).
int seed = 7;
string output = "src/Tavrel.Game/worldmap_content/BanDo.txt";
string? overview = null, iso = null, tiles = "assets/HinhAnh/BanDo/TileMap";
float isoScale = 0.25f;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--seed" && i + 1 < args.Length) seed = int.Parse(args[++i]);
    else if (args[i] == "--out" && i + 1 < args.Length) output = args[++i];
    else if (args[i] == "--overview" && i + 1 < args.Length) overview = args[++i];
    else if (args[i] == "--iso" && i + 1 < args.Length) iso = args[++i];
    else if (args[i] == "--iso-scale" && i + 1 < args.Length) isoScale = float.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
    else if (args[i] == "--tiles" && i + 1 < args.Length) tiles = args[++i];
}

var world = new WorldBuilder(seed);
world.Build(Console.Out);
File.WriteAllLines(output, world.Lines());
Console.WriteLine($"wrote {output}");
if (overview is not null) Overview.Draw(world.Lines(), overview);
if (iso is not null) IsoView.Draw([.. world.Lines()], tiles, iso, isoScale);
