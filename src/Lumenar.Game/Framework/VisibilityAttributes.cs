namespace Lumenar.Game.Framework;

/// <summary>Marks a field that only applies while a flag of the same object has a given value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibilityWithBoolAttribute(string boolName, bool isShowWithTrue) : Attribute
{
    public readonly string boolName = boolName;
    public readonly bool isShowWithTrue = isShowWithTrue;
}

/// <summary>Marks a field that only applies while several flags all have a given value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibilityWithBoolsAttribute(bool isShowWithTrue, params string[] boolNames) : Attribute
{
    public readonly bool isShowWithTrue = isShowWithTrue;
    public readonly string[] boolNames = boolNames;
}

/// <summary>Marks a field that only applies while an enum field has one of (or none of) some values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibilityWithEnumAttribute(string enumName, bool isShowWithEqual, params int[] enumIndexs) : Attribute
{
    public readonly string enumName = enumName;
    public readonly bool isShowWithEqual = isShowWithEqual;
    public readonly int[] enumIndexs = enumIndexs;
}

/// <summary>Marks a field that only applies while both a flag condition and an enum condition hold.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibilityWithBoolAndEnumAttribute(
    string boolName, bool isShowWithTrue, string enumName, bool isShowWithEqual, params int[] enumIndexs) : Attribute
{
    public readonly string boolName = boolName;
    public readonly int[] enumIndexs = enumIndexs;
    public readonly string enumName = enumName;
    public readonly bool isShowWithEqual = isShowWithEqual;
    public readonly bool isShowWithTrue = isShowWithTrue;
}

/// <summary>Marks a field that a designer never sets.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideAttribute : Attribute;
