using Desktop.Drawing;

namespace Tests.Desktop;

public sealed class GraphicsBackEndTests
{
    // What the drivers answer, a software one that names itself as a card among them.
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.1, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Gallium 0.4 on llvmpipe (LLVM 3.4, 128 bits)", true)]
    [InlineData("AMD Radeon RX 7600 (radeonsi, navi33, LLVM 19.1.1, DRM 3.57)", false)]
    [InlineData("AMD Radeon RX 7600", false)]
    [InlineData("NVIDIA GeForce RTX 4060/PCIe/SSE2", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("", false)]
    public void Only_a_software_renderer_is_drawn_for_in_software(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, GraphicsBackEnd.IsSoftware(renderer));
}
