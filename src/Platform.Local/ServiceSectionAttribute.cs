namespace Platform.Local;

/// <summary>Names the section of services.json that a record of switches is read from.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ServiceSectionAttribute(string name) : Attribute
{
    public string Name => name;
}
