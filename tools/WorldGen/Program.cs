using Tavrel.WorldGen;

// Builds the world grid and writes it as the game's data file, one cell text per line in row order.
//   dotnet run --project tools/WorldGen -- [--seed N] [--out file] [--overview file.png]
int seed = 27;
string output = "src/Tavrel.Game/worldmap_content/BanDo.txt";
string? overview = null;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--seed" && i + 1 < args.Length) seed = int.Parse(args[++i]);
    else if (args[i] == "--out" && i + 1 < args.Length) output = args[++i];
    else if (args[i] == "--overview" && i + 1 < args.Length) overview = args[++i];
}

var world = new WorldBuilder(seed);
world.Build(Console.Out);
File.WriteAllLines(output, world.Lines());
Console.WriteLine($"wrote {output}");
if (overview is not null) Overview.Draw(world.Lines(), overview);
