/*
 * Defines a module's install order and, as combinable flags, the builds and platforms that
 * ModuleSearcher tests with HasFlag.
 */
namespace Nembra.Core;

/// <summary>A lower value installs earlier.</summary>
public enum Priority { Highest = 5, High = 10, Simple = 100, Low = 1000 }

[Flags]
public enum BuildType { Debug = 1, Release = 2, Any = Debug | Release }

[Flags]
public enum PlatformType { Editor = 1, IOS = 2, Android = 4, Mobile = IOS | Android, Any = Editor | Mobile }
