/*
 * Adds the shared warning signs to MeshBuilder as extension methods, so that plans call them like
 * its own shapes. A sign is built in layers, each a little nearer to -z than the one behind, so
 * that no two faces share a plane. The Finish and At scopes end with each method and leave the
 * caller's settings as they were.
 */
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>
/// The language that all obstacles speak, facing -z: red and white marks what hurts, chevrons point the way past, and a paw
/// says that the bear can break it.
/// </summary>
internal static class Signs
{
    extension(MeshBuilder mesh)
    {
        public void Stripes(Vector3 center, float width, float height)
        {
            using var bright = mesh.Finish(glow: 0.4f);
            mesh.Box(center, new(width, height, 0.18f), White, bevel: 0.05f);
            using var plain = mesh.Finish(ink: 0f);
            // The bars scale with the board: at a width of 1.6 they sit at -0.496, 0 and 0.496.
            // The board's face is at -0.09, so -0.105 keeps them in front.
            for (var i = -1; i <= 1; i++)
                mesh.Card(
                    center + new Vector3(i * width * 0.31f, 0f, -0.105f), width * 0.17f, height - 0.06f, Danger, width * 0.11f);
        }

        /// <param name="rise">Negative points down.</param>
        public void Chevron(Vector3 center, float halfWidth, float rise, Paint paint)
        {
            using var bright = mesh.Finish(glow: 0.9f, ink: 0f);
            foreach (var side in Sides)
            {
                var end = center + (Vector3.Right * side * halfWidth);
                // Each arm is a slanted band from the middle to one end. With a rise of 0.42 the
                // tip is 0.42 above the centre and the ends reach 0.42 below it, so the sign is
                // twice the rise high.
                mesh.Polygon(Vector3.Back, paint, center + (Vector3.Up * rise), center, end + (Vector3.Down * rise), end);
            }
        }

        public void NoEntry(Vector3 center, float radius)
        {
            mesh.Plaque(center, radius, White);
            using var bright = mesh.Finish(glow: 0.6f, ink: 0f);
            mesh.Dial(center + (Vector3.Back * 0.115f), radius * 0.84f, Danger);
            mesh.Card(center + (Vector3.Back * 0.135f), radius * 1.2f, radius * 0.34f, White);
        }

        public void Paw(Vector3 center, float radius)
        {
            Paint print = 0x6A3420;
            mesh.Plaque(center, radius, 0xFFD435);
            using var bright = mesh.Finish(glow: 0.6f, ink: 0f);
            // Scaled by the radius, so the numbers below are fractions of the plaque.
            using var placed = mesh.At(center + (Vector3.Back * 0.12f), scale: radius);
            mesh.Dial(Vector3.Down * 0.25f, 0.42f, print, sides: 10);
            // The toes' squared distance bends the row: the inner two sit at 0.495 and the outer
            // two at 0.215.
            for (var toe = -1.5f; toe < 2f; toe++)
                mesh.Dial(new(toe * 0.37f, 0.53f - (toe * toe * 0.14f), 0f), 0.18f, print, sides: 8);
        }

        public void Beacon(Vector3 center, float radius)
        {
            using (mesh.Finish(glow: 0.7f))
                mesh.Ball(center, radius, Gold, sides: 8);
        }

        private void Plaque(Vector3 center, float radius, Paint paint)
        {
            using var bright = mesh.Finish(glow: 0.6f);
            using var upright = mesh.At(center, pitch: -90f);
            mesh.Cylinder(Vector3.Zero, radius, 0.1f, paint, sides: 16);
        }
    }
}
