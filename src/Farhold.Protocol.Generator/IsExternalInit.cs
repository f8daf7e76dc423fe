namespace System.Runtime.CompilerServices;

/// <summary>Lets records compile for netstandard2.0, which compiler plug-ins have to target.</summary>
internal static class IsExternalInit;
