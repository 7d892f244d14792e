namespace Tallowmere.Server;

/// <param name="Problems">What the check found wrong, for a damaged file.</param>
internal readonly record struct CheckAnswer(CheckVerdict Verdict, string Problems = "");
