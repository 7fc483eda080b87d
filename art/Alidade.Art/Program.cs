using Alidade.Art;

var generators = typeof(IGenerator).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IGenerator)))
    .Select(type => (IGenerator)Activator.CreateInstance(type)!)
    .OrderBy(generator => generator.Name, StringComparer.Ordinal)
    .ToList();

switch (args)
{
    case ["sheet", var target, .. var pictures] when pictures.Length > 0:
        ContactSheet.Write(target, pictures);
        return 0;
    case ["all"]:
        generators.ForEach(generator => generator.Generate(_ => true));
        return 0;
    case [var name, .. var only] when generators.Find(generator => generator.Name == name) is { } chosen:
        chosen.Generate(piece => only.Length == 0 || only.Any(piece.Contains));
        return 0;
    default:
        Console.Error.WriteLine($"usage: all | <{string.Join('|', generators.Select(generator => generator.Name))}> [name ...]");
        Console.Error.WriteLine("       sheet <target.png> <picture> ...");
        return 2;
}
