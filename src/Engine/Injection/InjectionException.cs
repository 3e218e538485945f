namespace Engine.Injection;

/// <summary>A dependency that is missing, ambiguous or circular. The message names the whole chain that asked for it.</summary>
public class InjectionException(string message) : InvalidOperationException(message);

/// <summary>A binding was asked for while its own constructor's arguments were being gathered.</summary>
sealed class ConstructionCycleException(Binding binding, string message) : InjectionException(message)
{
    public Binding Binding => binding;
}
