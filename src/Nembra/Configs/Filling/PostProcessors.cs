/*
 * Creates a new post-processor from its type on each request, so an instance field carries nothing
 * from one property to the next.
 */
using System.Reflection;

namespace Nembra.Configs.Filling;

/// <summary>Runs on one property after the whole record has been filled.</summary>
public interface IConfigPostProcessor
{
    void Process(object container, PropertyInfo pi);
}

public sealed class EmptyPostProcessor : IConfigPostProcessor
{
    public void Process(object container, PropertyInfo pi)
    {
    }
}

public class PostProcessorsFactory
{
    /// <summary>
    /// ConfigTypeFiller calls this inside its per-property try, so a refused type is logged and the
    /// other properties are still processed.
    /// </summary>
    public virtual IConfigPostProcessor Create(Type postProcessorType) =>
        postProcessorType.IsAssignableTo(typeof(IConfigPostProcessor))
            ? (IConfigPostProcessor)Activator.CreateInstance(postProcessorType)!
            : throw new ArgumentException("Argument should be a subtype of IConfigPostProcessor", nameof(postProcessorType));
}
