/*
 * Builds the section of the Modules tab and, in Start, adds one row for each verification the
 * verifier holds, in its order; an empty list leaves the section without rows.
 */
using Nembra.Style;

namespace Nembra.DebugPanel.Validation;

/// <summary>The section that lists the modules' self-checks.</summary>
public sealed class ModuleValidation : Component
{
    [Inject] IDebugModuleVerifier verifier = null!;

    protected override void Start()
    {
        foreach (var verification in verifier.Verifications)
            Node.Add(VerificationView.Build()).Init(verification);
    }

    [Template(DebugComponent.Folder + "ValidationDebugComponent")]
    static Stack Build() => Kit.Column().With(new ModuleValidation(), new DebugComponent(DebugTabIds.Modules));
}
