using System.Reflection;
using System.Reflection.Emit;

namespace Brontel.Vexa.Engine;

/// <summary>Takes a layout's fields from an original over to its copy, handing the values that it must not share to the cloner.</summary>
internal delegate void FieldCopier(object original, object copy, Cloner cloner);

internal static class FieldCopiers
{
    private static readonly MethodInfo CopyValue =
        typeof(Cloner).GetMethod(nameof(Cloner.Copy), BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>
    /// Writes the copying out as code, once for each type. Effects are copied in every frame, and reading and writing
    /// fields through reflection would box every number and flag of every component.
    /// </summary>
    public static FieldCopier For(Type type, FieldInfo[] copied, FieldInfo[] cleared)
    {
        // Skipping visibility lets the code read private fields, and write read-only ones, as reflection does.
        var method = new DynamicMethod(
            $"Copy {type.Name}", null, [typeof(object), typeof(object), typeof(Cloner)], typeof(Cloner).Module, skipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var field in copied)
        {
            LoadInstance(code, type, OpCodes.Ldarg_1);
            if (CloneLayout.IsShared(field.FieldType))
            {
                LoadInstance(code, type, OpCodes.Ldarg_0);
                code.Emit(OpCodes.Ldfld, field);
            }
            else
            {
                code.Emit(OpCodes.Ldarg_2);
                LoadInstance(code, type, OpCodes.Ldarg_0);
                code.Emit(OpCodes.Ldfld, field);
                // A value type that holds references is rare enough to go boxed.
                if (field.FieldType.IsValueType) code.Emit(OpCodes.Box, field.FieldType);
                code.Emit(OpCodes.Call, CopyValue);
                code.Emit(field.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, field.FieldType);
            }

            code.Emit(OpCodes.Stfld, field);
        }

        foreach (var field in cleared)
        {
            LoadInstance(code, type, OpCodes.Ldarg_1);
            code.Emit(OpCodes.Ldflda, field);
            code.Emit(OpCodes.Initobj, field.FieldType);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<FieldCopier>();
    }

    // A record may be a boxed value, whose fields are written in the box.
    private static void LoadInstance(ILGenerator code, Type type, OpCode argument)
    {
        code.Emit(argument);
        code.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
    }
}
