namespace Alidade.Engine;

/// <summary>Offers a component's parameterless operation to the editor under a name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
