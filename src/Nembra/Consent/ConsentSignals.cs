namespace Nembra.Consent;

/// <summary>The consent is settled: it gets stored, and analytics may start.</summary>
public sealed record ConsentFlowCompleted;

public sealed record ConsentFlowCheckPassed;
