using System.Runtime.InteropServices;

namespace OrchardWorks.Desktop;

/// <summary>The player's name, and id, on the leaderboard: that of the account that plays.</summary>
public static class AccountName
{
    /// <summary>
    /// An account that the system's account database does not list has no name, so it is told apart by its number.
    /// The space keeps it from ever being the name of a listed account.
    /// </summary>
    public static string Of(string listedName, uint? accountNumber) =>
        listedName.Length > 0 || accountNumber is null ? listedName : $"user {accountNumber}";

    public static string OfThisProcess() =>
        Of(Environment.UserName, OperatingSystem.IsWindows() ? null : geteuid());

    [DllImport("libc")]
    private static extern uint geteuid();
}
