/*
 * Finds the concrete IAssetGroup classes of this assembly by reflection and runs them in name
 * order through one shared AssetWriter, so a new group needs a public parameterless constructor
 * but no registration here.
 */
using System.Diagnostics;
using System.Reflection;
using Tavrel.ResourceGen;

// Draws every picture and sound of the game into the resource tree.
//   dotnet run --project tools/ResourceGen -- [--out assets] [--only Name[,Name]]
string output = "assets";
HashSet<string>? only = null;
for (int i = 0; i < args.Length; i++)
{
    // The ++i steps over the value so that it is not read again as an option; an option given
    // last, without a value, is ignored.
    if (args[i] == "--out" && i + 1 < args.Length) output = args[++i];
    else if (args[i] == "--only" && i + 1 < args.Length) only = new HashSet<string>(args[++i].Split(','), StringComparer.OrdinalIgnoreCase);
}

var groups = Assembly.GetExecutingAssembly().GetTypes()
    .Where(t => typeof(IAssetGroup).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
    .Select(t => (IAssetGroup)Activator.CreateInstance(t)!)
    .OrderBy(g => g.Name, StringComparer.Ordinal)
    .ToList();

var writer = new AssetWriter(output);
foreach (var g in groups)
{
    if (only is not null && !only.Contains(g.Name)) continue;
    var sw = Stopwatch.StartNew();
    int before = writer.Written;
    g.Generate(writer);
    Console.WriteLine($"{g.Name}: {writer.Written - before} files in {sw.ElapsedMilliseconds} ms");
}
Console.WriteLine($"{writer.Written} files under {writer.Root}");
