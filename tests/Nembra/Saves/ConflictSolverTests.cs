/*
 * Checks which save wins when a local and a remote one meet. Short strings describe the two sides;
 * the solver gets models built from them and its answer is turned back into a word. Without ranks
 * the remote side wins even if older, a higher rank beats a later time, and equal ranks leave it
 * to the time, with a full tie going to local.
 */
using Nembra.Saves.Document;
using Nembra.Saves.StartUp;

namespace Tests.Nembra.Saves;

public sealed class ConflictSolverTests
{
    // A side is "none", "bad", or its minute of saving followed by its rank, if it has one.
    [Theory]
    [InlineData("bad", "bad", "BothCorrupted")]
    [InlineData("bad", "none", "BothEmpty")]
    [InlineData("bad", "1", "remote")]
    [InlineData("1", "none", "local")]
    [InlineData("9", "1", "remote")]
    [InlineData("1 5", "2 5", "remote")]
    [InlineData("2 5", "2 5", "local")]
    [InlineData("1 6", "2 5", "local")]
    [InlineData("2 5", "1 6", "remote")]
    public void The_better_of_two_saves_is_chosen(string local, string remote, string outcome)
    {
        var solved = new AutoConflictSolver().Solve(
            new LocalSaveData(Model(local), local == "bad"), new RemoteSaveData(Model(remote), remote == "bad"));

        Assert.Equal(outcome, solved.Result is { } save ? save.IsLocalSave ? "local" : "remote" : solved.Status.ToString());
    }

    /// <summary>
    /// The digits are used as character codes, '1' being 49, which keeps their order. "bad" and
    /// "none" both give null; only the corrupted flag tells them apart.
    /// </summary>
    static SaveModel? Model(string side) => char.IsDigit(side[0])
        ? new(new(DateTime.UnixEpoch.AddMinutes(side[0]), 11), [new PurseSave()])
        {
            Meta = side.Length > 1 ? new Rank(side[2]) : null,
        }
        : null;

    sealed class Rank(int value) : SaveMeta<Rank>
    {
        int Value => value;

        protected override bool IsEqualToInternal(Rank other) => Value == other.Value;

        protected override CompareResult CompareToInternal(Rank other) => new(false, Value > other.Value ? this : other);
    }
}
