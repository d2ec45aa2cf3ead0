/*
 * Builds an OpenGL program from shader texts embedded in the assembly and sets its uniforms by
 * name. The constructor does all the building and throws if a stage does not compile or the
 * program does not link. Call Use before Set: the values go to whichever program is bound, while
 * the locations are looked up in this one.
 */
using Silk.NET.OpenGL;

namespace Tarvo.Desktop;

/// <summary>A pair of shaders from <c>assets/shaders</c>, compiled with some names defined.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="library">A file whose text goes before both stages.</param>
    public ShaderProgram(GL gl, string name, string[] defines, string? library = null)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        // GLSL wants the version line first, and the defines precede the library so that its
        // conditionals see them too: UNLIT and BLENDED give two define lines after the version.
        var head = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}";
        if (library is not null)
            head += Read(library);

        Attach(ShaderType.VertexShader, head + Read($"{name}.vert"));
        Attach(ShaderType.FragmentShader, head + Read($"{name}.frag"));
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, float value) => _gl.Uniform1(LocationOf(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(LocationOf(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(LocationOf(uniform), value);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(LocationOf(uniform), value);

    public void Set(string uniform, Color rgb) => Set(uniform, rgb.ToVector().AsVector3());

    public void Set(string uniform, Rect area) => Set(uniform, new Vector4(area.X, area.Y, area.Width, area.Height));

    /// <summary>
    /// Without transposing, the rows in memory become GLSL's columns, so a shader multiplies matrix
    /// by column vector where System.Numerics multiplies row vector by matrix.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(LocationOf(uniform), 1, false, (float*)&value);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // This only marks the shader for deletion, since the program it is attached to still holds
        // it.
        _gl.DeleteShader(shader);
    }

    private int LocationOf(string uniform)
    {
        // A name the linked program does not use gives -1, which is kept as well, and OpenGL
        // ignores values set there.
        if (!_locations.TryGetValue(uniform, out var location))
            _locations[uniform] = location = _gl.GetUniformLocation(_handle, uniform);
        return location;
    }
}
