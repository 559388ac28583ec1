using System.Globalization;

namespace Lumenar.Game.Tests.Data;

/// <summary>A locale with a decimal comma and day-first dates, whether or not the machine has one installed.</summary>
internal static class CommaCulture
{
    public static CultureInfo Instance { get; } = new("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy", DateSeparator = ".", TimeSeparator = "." },
    };
}
