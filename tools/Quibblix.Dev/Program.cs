/*
 * Finds the classes that implement IVerb by reflection and offers their commands in order of name.
 */
using System.CommandLine;
using Quibblix.Dev;

var root = new RootCommand("Tools for the people who make Quibblix.");
// IsClass leaves out IVerb itself, and each verb needs a constructor without parameters.
var verbs = typeof(IVerb).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IVerb)))
    .Select(type => ((IVerb)Activator.CreateInstance(type)!).Describe());

foreach (var verb in verbs.OrderBy(verb => verb.Name))
    root.Subcommands.Add(verb);

return root.Parse(args).Invoke();
