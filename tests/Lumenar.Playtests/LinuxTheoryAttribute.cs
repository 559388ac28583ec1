namespace Lumenar.Playtests;

/// <summary>The <see cref="LinuxFactAttribute"/> of a test with cases.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute(string needs) => Skip = OperatingSystem.IsLinux() ? null : needs;
}
