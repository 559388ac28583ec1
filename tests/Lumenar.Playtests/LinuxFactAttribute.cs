namespace Lumenar.Playtests;

/// <summary>A test that needs what only Linux gives it, such as Xvfb or a tracer; elsewhere it is skipped with the reason.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute(string needs) => Skip = OperatingSystem.IsLinux() ? null : needs;
}
