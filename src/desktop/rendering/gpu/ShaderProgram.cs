/*
 * Builds a program from two embedded sources and sets its uniforms by name. The constructor puts a
 * shared preamble before each source, compiles both and links them, and throws with the driver's
 * log if a step fails. Afterwards call Use before Set, since values go to the program in use while
 * the locations are looked up in this one.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zindle.Desktop.Rendering;

/// <summary>
/// The embedded shaders <c>NAME.vert.glsl</c> and <c>NAME.frag.glsl</c>, linked. The files leave out the version line, and may
/// <c>#include "another.glsl"</c>. Uniforms are set on the program in use; one that the program does not have is ignored.
/// </summary>
internal sealed class ShaderProgram : IDisposable
{
    private const string Include = "#include ";

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="defines">Each becomes a <c>#define</c> line.</param>
    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line first, so the defines follow it and still precede all the
        // code that tests them.
        var preamble = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, $"{name}.vert.glsl", preamble);
        Attach(ShaderType.FragmentShader, $"{name}.frag.glsl", preamble);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value.X, value.Y, value.Z, value.W);

    public void Set(string uniform, Color value) => Set(uniform, value.ToVector4());

    /// <summary>
    /// Matrices go over untransposed: rows in memory become columns in GLSL, so the row-vector
    /// convention of Matrix4x4 turns into matrix times column vector. The count is in matrices, so
    /// 2 of them are 32 floats.
    /// </summary>
    public void Set(string uniform, params ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(Locate(uniform), (uint)values.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file));
        var lines = reader.ReadToEnd().Split('\n');
        // An include must begin its line. Its file name is stripped of quotes and a carriage
        // return, then read by the same method, so includes can nest. A file included twice
        // appears twice, and files must not include each other in a circle.
        return string.Join('\n', lines.Select(line => line.StartsWith(Include) ? Read(line[Include.Length..].Trim('"', '\r')) : line));
    }

    private void Attach(ShaderType type, string file, string preamble)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // The driver only marks an attached shader for deletion, and frees it once the program is
        // gone.
        gl.DeleteShader(shader);
    }

    private int Locate(string uniform)
    {
        // A missing uniform yields -1, which is remembered too; OpenGL ignores values set at -1.
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = gl.GetUniformLocation(handle, uniform);
        return location;
    }
}
