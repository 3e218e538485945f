namespace Game.SortGame.Bottles;

/// <summary>The sorting orders of the board, from back to front.</summary>
static class BoardOrder
{
    public const int Shadow = 0;
    public const int Cube = Shadow + 1;
    public const int Plug = Cube + 1;
    public const int Frame = Plug + 1;
    public const int Lid = Frame + 1;
    public const int Controls = Lid + 1;
    public const int AirborneCube = Controls + 1;
    public const int Effects = AirborneCube + 1;
    public const int Score = Effects + 1;
}
