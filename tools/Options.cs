/*
 * Adds a range check to an integer option and returns that same option, so the call can wrap its
 * construction.
 */
using System.CommandLine;

namespace Hoverfair.Tools;

/// <summary>Checks that the commands' options share.</summary>
internal static class Options
{
    public static Option<int?> Within(this Option<int?> option, int least, int most)
    {
        option.Validators.Add(result =>
        {
            // An absent option has no token and passes, as does text that is no integer.
            if (
                result.Tokens is [var token]
                && int.TryParse(token.Value, out int value)
                && (value < least || value > most)
            )
                result.AddError($"{option.Name} must be from {least} to {most}.");
        });
        return option;
    }
}
