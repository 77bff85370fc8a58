/*
 * Drives the methods of each service through the bridge by reflection and checks what crosses it.
 * For one method, Drive makes the arguments with their expected texts, queues a reply, invokes the
 * proxy and compares the recorded call. Check then follows the result further: an awaitable is
 * subscribed to and a function is called. Last, each delegate argument is called back and its
 * values go through Check too. ExpectEngineId predicts engine ids by counting, so it must be
 * called once per handed-over object, in the order of the hand-overs.
 */
using System.Reflection;
using Pathra.Cross.Impl;

namespace Vessra.Tests;

public sealed class ServiceSurfaceTests
{
    [Fact]
    public void Every_method_of_every_service_crosses_the_bridge_with_its_name_arguments_and_result() =>
        FreshStatics.Run(() =>
        {
            using var native = new ScriptedSdk();
            var services = Services.All;

            foreach (var service in services)
            {
                var proxy = Services.Get(service);
                Assert.Equal($"Quarnet.Adapter.Gen.GenClass_{service.Name}", proxy.GetType().FullName);
                // The native name is the interface name without its leading I. Taking the call
                // also empties the list, so Drive sees only the method's own call.
                Assert.Equal([$"""-1.findDefaultService("{service.Name[1..]}")"""], native.TakeCalls());
                foreach (var method in service.GetMethods())
                {
                    new Drive(native).Call(proxy, method);
                }
            }

            // The counts catch a service or method that drops out of the loop, which would
            // otherwise pass unnoticed.
            Assert.Equal((47, 295), (services.Length, services.Sum(service => service.GetMethods().Length)));
            Assert.Empty(native.Engine.Logged);
        });

    /// <summary>One method's round trip: its arguments out, then its result and every callback back in.</summary>
    private sealed class Drive(ScriptedSdk native)
    {
        /// <summary>
        /// Id 8 differs from the service's 7, so calls on a result can be told from calls on the
        /// service.
        /// </summary>
        private const string NativeObject = """{"__ref":8}""";

        private readonly List<object?> _received = [];

        public void Call(object proxy, MethodInfo method)
        {
            var types = method.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
            // ToArray matters: Outgoing uses up engine ids and creates objects, so a lazy sequence
            // read again below would give other ids and instances.
            var arguments = types.Select(Outgoing).ToArray();
            native.Reply(Incoming(method.ReturnType));

            var result = method.Invoke(proxy, [.. arguments.Select(argument => argument.Value)]);

            var texts = string.Join(", ", arguments.Select(argument => argument.Text));
            Assert.Equal([$"7.{NativeName(method)}({texts})"], native.TakeCalls());
            Check(method.ReturnType, result);
            // Only delegates are called back; listener arguments are just handed over.
            foreach (var (type, argument) in types.Zip(arguments).Where(pair => IsDelegate(pair.First)))
            {
                Deliver(argument.Id, "call", type.GenericTypeArguments);
            }
        }

        /// <summary>
        /// The expected name is worked out here and not read from the SDK's own table, so a wrong
        /// entry there shows. GetAaid becomes getAaid.
        /// </summary>
        private static string NativeName(MethodInfo method) =>
            method.DeclaringType == typeof(IUDPService) ? method.Name
            : method.Name == "CheckIOSPermissionGranted" ? "checkiOSPermissionGranted"
            : char.ToLowerInvariant(method.Name[0]) + method.Name[1..];

        private static bool IsDelegate(Type type) => type.IsAssignableTo(typeof(Delegate));

        /// <summary>
        /// Booleans are handled before Plain because they come in as "true" but go out as "True".
        /// Void results get the text "dropped", which must not reach the caller.
        /// </summary>
        private static string Incoming(Type type) =>
            type.IsInterface || IsDelegate(type) ? NativeObject
            : type == typeof(bool) || type == typeof(CrossBool) ? "true"
            : type == typeof(void) || type == typeof(CrossVoid) ? "dropped"
            : Plain(type, 0).Text;

        // Values differ by position, so that two arguments of one type can't change places unseen.
        private static (object? Value, string Text) Plain(Type type, int position) =>
            type == typeof(string) ? ($"s{position}", $"\"s{position}\"")
            : type == typeof(int) ? (position + 10, $"1{position}")
            : type == typeof(long) ? (5_000_000_000, "5000000000")
            : type == typeof(float) ? (1.5f, "1.5")
            : type == typeof(bool) ? (position == 0 ? (true, "True") : (false, "False"))
            : (WireJson.Read(Samples.Texts[type], type), Samples.Texts[type]);

        /// <summary>
        /// Id is the engine id, or -1 for plain data. At position 2 an int goes out as 12 and a
        /// string as s2 in quotes.
        /// </summary>
        private (object? Value, string Text, long Id) Outgoing(Type type, int position)
        {
            if (type.IsInterface || IsDelegate(type))
            {
                var id = native.ExpectEngineId();
                // One Listener serves all interface parameters, so it must implement each listener
                // interface that a service takes, or Invoke rejects it.
                return (type.IsInterface ? new Listener() : Recorder(type), ScriptedSdk.EngineText(id), id);
            }

            var (value, text) = Plain(type, position);
            return (value, text, -1);
        }

        private void Check(Type type, object? value)
        {
            if (type == typeof(void) || type == typeof(CrossVoid))
            {
                Assert.Null(value);
            }
            else if (type.IsInterface)
            {
                // An interface result is taken to be an IAwaitable<T>. Awaiting it hands over one
                // awaiter, which gets the next id. The value delivered to that awaiter is then
                // checked in turn by its own type.
                Generic(nameof(Subscribe), type.GenericTypeArguments).Invoke(this, [value]);
                var awaiter = native.ExpectEngineId();
                Assert.Equal([$"8.await({ScriptedSdk.EngineText(awaiter)})"], native.TakeCalls());
                Deliver(awaiter, "onSuccess", type.GenericTypeArguments);
            }
            else if (value is Delegate callable)
            {
                // The reply must be queued before the function is called. DynamicInvoke passes no
                // arguments, so only parameterless functions fit here.
                native.Reply(Incoming(callable.Method.ReturnType));
                Check(callable.Method.ReturnType, callable.DynamicInvoke());
                Assert.Equal(["8.call()"], native.TakeCalls());
            }
            else
            {
                Assert.IsType(type, value);
                // A box would be written as an object with a Value key but came in as a bare true,
                // so it is unwrapped for the comparison.
                Assert.Equal(Incoming(type), WireJson.Write(value is CrossBool boxed ? boxed.Value : value));
            }
        }

        private void Deliver(long target, string method, Type[] types)
        {
            // Cleared so that Single proves this delivery was recorded exactly once. The recorded
            // array is separate from the list, so a nested delivery from Check can clear the list
            // while the values are still being read.
            _received.Clear();
            native.Deliver(target, method, [.. types.Select(Incoming)]);
            var values = Assert.IsType<object?[]>(Assert.Single(_received));
            Assert.All(types.Zip(values), pair => Check(pair.First, pair.Second));
        }

        /// <summary>
        /// An Action&lt;int, string&gt; gets Record2&lt;int, string&gt;, bound to this object. A
        /// delegate with four parameters would need a Record4.
        /// </summary>
        private Delegate Recorder(Type action) =>
            Generic($"Record{action.GenericTypeArguments.Length}", action.GenericTypeArguments)
                .CreateDelegate(action, this);

        /// <summary>
        /// This GetMethod overload finds only public methods, so Subscribe and Record0 to Record3
        /// must stay public. Record0 is not generic, and MakeGenericMethod would throw on it.
        /// </summary>
        private static MethodInfo Generic(string name, Type[] types) =>
            typeof(Drive).GetMethod(name) is { IsGenericMethod: true } method
                ? method.MakeGenericMethod(types)
                : typeof(Drive).GetMethod(name)!;

        /// <summary>
        /// A failure adds the exception itself and not an array, so the type check in Deliver
        /// fails.
        /// </summary>
        public void Subscribe<T>(IAwaitable<T> result) => result.Await(Awaiter.Create<T>(Record1, _received.Add));

        public void Record0() => Record();

        public void Record1<T0>(T0 a) => Record(a);

        public void Record2<T0, T1>(T0 a, T1 b) => Record(a, b);

        public void Record3<T0, T1, T2>(T0 a, T1 b, T2 c) => Record(a, b, c);

        /// <summary>
        /// A span cannot be stored in a list, so its values are copied into an array, which is
        /// empty for Record0.
        /// </summary>
        private void Record(params ReadOnlySpan<object?> values) => _received.Add(values.ToArray());
    }
}
