namespace Vadu.Services.DevTools.Exposure;

/// <summary>Lists the live instances of this class, and of its subclasses, in the staff inspector.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExposeClassAttribute : Attribute;

/// <summary>Shows a field of an exposed class in the staff inspector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ExposeFieldAttribute : ParentEditableExposeAttribute;

/// <summary>Shows a property of an exposed class in the staff inspector.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute : ParentEditableExposeAttribute;

/// <summary>Lets staff call a method of an exposed class from the inspector.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExposeMethodAttribute : ParentExposeAttribute;
