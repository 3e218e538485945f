namespace Engine.Injection;

/// <summary>
/// Marks a field, property or method, of any visibility, that the container fills or calls: <c>[Inject] IFoo foo = null!;</c>.
/// On a constructor it picks the one to use; on a parameter it gives the id.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Constructor
    | AttributeTargets.Parameter)]
public sealed class InjectAttribute : Attribute
{
    public string? Id { get; set; }

    /// <summary>With no binding, the member keeps the value it has.</summary>
    public bool Optional { get; set; }
}
