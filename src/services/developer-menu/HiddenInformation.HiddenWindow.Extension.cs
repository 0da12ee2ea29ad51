/*
 * Lets other classes add to the hidden menu through marked static methods. FindExtensions collects
 * them into a list that Of filters by type, and AttachExtensions calls the matching ones in that
 * order with the same arguments.
 */
using System.Reflection;

namespace Kwen;

public sealed partial class HiddenInformation
{
    public sealed partial class HiddenWindow
    {
        /// <summary>By falling priority.</summary>
        private List<Extension> extensions = [];

        /// <summary>
        /// Only non-public methods declared in externally visible types are taken. The sort is
        /// stable, so methods of equal priority keep the order in which they were found.
        /// </summary>
        private void FindExtensions() => extensions = [.. Marks.Methods<HiddenMenuExtensionAttribute>()
            .Where(found => !found.Method.IsPublic && found.Method.DeclaringType!.IsVisible)
            .Select(found => new Extension(found.Mark.type, found.Mark.priority, found.Method))
            .Order(Comparer<Extension>.Create(Compare))];

        /// <summary>
        /// The operands are swapped to put the higher number first: priority 10 comes before 1.
        /// </summary>
        private static int Compare(Extension x, Extension y) => y.priority.CompareTo(x.priority);

        private IEnumerable<Extension> Of(HiddenMenuExtension type) => extensions.Where(extension => extension.type == type);

        /// <summary>Answers how many of the calls succeeded.</summary>
        private int AttachExtensions(HiddenMenuExtension type, params object[] arguments) =>
            Of(type).Count(extension => extension.TryCall(arguments, out _));

        /// <summary>A marked method. Its failure is logged, and the menu goes on without it.</summary>
        private sealed record Extension(HiddenMenuExtension type, int priority, MethodInfo method)
        {
            public bool TryCall(object[] arguments, out object? result)
            {
                result = null;
                try
                {
                    // The null target means the method must be static; an instance method or
                    // mismatched arguments throw and are logged like any other failure. The flag
                    // lets the method's own exception reach the catch without a
                    // TargetInvocationException around it.
                    result = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                    return true;
                }
                catch (Exception e)
                {
                    LogAttachFailed(e);
                    return false;
                }
            }

            private void LogAttachFailed(Exception inner) => Log.Exception(new InvalidOperationException(
                $"Hidden menu attach {type} extension failed. Target: {method.DeclaringType!.FullName}.{method.Name}", inner));
        }
    }
}
