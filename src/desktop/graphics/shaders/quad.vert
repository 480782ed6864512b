uniform vec4 uPlace; // left, bottom, right and top, from 0 to 1
uniform vec4 uPart; // the texture's coordinates at those edges

out vec2 vUv;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(2.0 * mix(uPlace.xy, uPlace.zw, corner) - 1.0, 1.0, 1.0); // at the far plane
    vUv = mix(uPart.xy, uPart.zw, corner);
}
