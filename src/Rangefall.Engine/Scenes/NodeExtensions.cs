using System.Diagnostics.CodeAnalysis;

namespace Rangefall.Engine.Scenes;

/// <summary>The words that scenes and templates are written in, and the test for things that may be gone.</summary>
public static class NodeExtensions
{
    /// <summary>Whether there is a node and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>Whether there is a component and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    extension<T>(T node)
        where T : Node
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Add(component);
            }

            return node;
        }

        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                node.AddChild(child);
            }

            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(float x, float y, float z)
        {
            node.LocalPosition = new Vector3(x, y, z);
            return node;
        }

        public T At(Vector3 position) => node.At(position.X, position.Y, position.Z);

        public T Turned(float x, float y, float z)
        {
            node.LocalRotation = Quaternion.Euler(x, y, z);
            return node;
        }

        public T Scaled(float scale)
        {
            node.LocalScale = new Vector3(scale);
            return node;
        }

        public T Hidden()
        {
            node.IsShown = false;
            return node;
        }

        /// <summary>Puts the node and everything now below it on a layer.</summary>
        public T OnLayer(Layer layer)
        {
            node.Layer = layer;
            for (var i = 0; i < node.Children.Count; i++)
            {
                node.Children[i].OnLayer(layer);
            }

            return node;
        }

        /// <summary>Gives a name in code to a node in the middle of a tree that is being built.</summary>
        public T As(out T reference) => reference = node;
    }
}
